// Feeds the wet slime's fragment shader from a dome, one unit wide, whose texture runs from its middle to its rim.
#include "host/graphics/shaders/common.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;

out vec3 vNormal;
out vec3 vPlace;
out vec4 vDetail;

// The lean of broad folds that creep across the surface.
vec2 folds(vec2 point, float time)
{
    vec2 stirred = point * 13.0 + 1.3 * sin(point.yx * 9.0 + vec2(time, 2.0 - time * 0.7));
    return 0.08 * vec2(sin(stirred.x + 0.6 * stirred.y), sin(stirred.y - 0.5 * stirred.x + 1.0));
}

void main()
{
    vec2 lean = folds(aPosition.xz, uTime.x * 0.6);
    vec3 folded = aNormal + vec3(lean.x, 0.0, lean.y);
    vec3 normal = normalize(mat3(uView) * (mat3(uNormalMatrix) * folded) + vec3(0.0, 1e-12, 0.0));
    vNormal = vec3(normal.xy, abs(normal.z));

    // The folds push the edge of the fill about, so that it seems to have been poured.
    vPlace = vec3(aUv.x, aUv.y * (1.0 + 0.5 * (lean.x - lean.y)), 0.0);
    vDetail = vec4(aPosition.xz * 0.8, 0.0, 0.72);
    gl_Position = uViewProjection * uModel * vec4(aPosition, 1.0);
}
