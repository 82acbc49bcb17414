#include "host/graphics/shaders/common.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aTangent;
layout(location = 5) in vec2 aUv2;

uniform vec4 _Color = vec4(1.0);
uniform vec2 _Tiling = vec2(1.0);
uniform vec2 _Offset;

out vec3 vPosition;
out vec3 vLocalPosition;
out vec3 vNormal;
out vec4 vTangent;
out vec2 vUv;
out vec2 vUv2;
out vec4 vColor;
out vec3 vShadow;

void main()
{
    vPosition = (uModel * vec4(aPosition, 1.0)).xyz;
    vLocalPosition = aPosition;

    // A zero scale flattens some normals to nothing, and normalising those would give black pixels.
    vNormal = normalize(mat3(uNormalMatrix) * aNormal + vec3(0.0, 1e-12, 0.0));
    vTangent = vec4(mat3(uModel) * aTangent.xyz, aTangent.w);
    vUv = aUv * _Tiling + _Offset;
    vUv2 = aUv2;
    vColor = aColor * _Color;

    // Looking the shadow up a little off the surface keeps the surface from shading itself in stripes.
    vShadow = (uShadowMatrix * vec4(vPosition + vNormal * uShadow.y * 2.0, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = uViewProjection * vec4(vPosition, 1.0);
}
