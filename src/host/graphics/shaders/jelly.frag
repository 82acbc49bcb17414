// A translucent jelly of two colours: an outer one, and a core whose place and size _InsideMassMatrix gives, as a
// unit ball in the space it takes local positions to. The core shows wherever the line of sight passes through it.
// _Shell turns it into a shield: only its rim, in the outline colour.
#include "host/graphics/shaders/surface.glsl"

uniform vec4 _Color_1 = vec4(1.0, 0.45, 0.7, 1.0);
uniform vec4 _Color_2 = vec4(1.0, 0.85, 0.95, 1.0);
uniform float Alpha_color_1 = 0.55;
uniform float Alpha_color_2 = 0.9;
uniform mat4 _InsideMassMatrix = mat4(2.0);
uniform vec4 _OutlineColor = vec4(1.0, 1.0, 1.0, 0.6);
uniform float _Shell = 0.0;

void main()
{
    vec3 normal = normalize(vNormal);
    vec3 eye = towardsEye(vPosition);
    float facing = abs(dot(normal, eye));
    float rim = pow(1.0 - facing, 3.0);
    if (_Shell > 0.5)
    {
        finish(vec4(_OutlineColor.rgb, rim * _OutlineColor.a * vColor.a), vec3(0.0));
        return;
    }

    // The nearest the line of sight comes to the core's centre, in the core's own space.
    vec3 origin = (_InsideMassMatrix * vec4(vLocalPosition, 1.0)).xyz;
    vec3 inward = normalize(mat3(_InsideMassMatrix) * (inverse(mat3(uModel)) * -eye));
    float along = max(-dot(origin, inward), 0.0);
    float inCore = 1.0 - smoothstep(0.75, 1.0, length(origin + inward * along));
    vec4 tint = mix(vec4(_Color_1.rgb, Alpha_color_1), vec4(_Color_2.rgb, Alpha_color_2), inCore);

    float sunlit = 1.0 - shadowAmount();
    float light = clamp(dot(normal, uLightDirection) * 0.5 + 0.5, 0.0, 1.0);
    vec3 lit = tint.rgb * vColor.rgb * (uAmbient * 0.6 + uLightColor * light * (0.35 + 0.65 * sunlit));
    float mirror = max(dot(normal, normalize(eye + uLightDirection)), 0.0);
    vec3 shine = uLightColor * pow(mirror, 60.0) * 0.7 * sunlit + _OutlineColor.rgb * rim * _OutlineColor.a;
    finish(vec4(lit, mix(tint.a, 1.0, rim * 0.4) * vColor.a), shine);
}
