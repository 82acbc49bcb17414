#include "core/kit/meshes/plastic.glsl"

uniform float _HalfHeight;
uniform float _PoleRadius;
uniform vec3 _StripeColor;

const float Bevel = 0.07;

// The mesh is a flat-faced slice of a disc. Its normals are bent here, so that the light shows round edges.
vec3 rounded(vec3 face, vec3 up, float radius, float height)
{
    vec3 outwards = normalize(mat3(uModel) * vec3(vLocalPosition.x, 0.0, vLocalPosition.z));
    if (dot(face, up) > 0.5)
    {
        return normalize(up + outwards * (0.12 * radius + smoothstep(1.0 - Bevel, 1.0, radius)));
    }

    vec3 side = dot(face, outwards) > 0.5 ? outwards : face;
    return normalize(side + up * height * height * height * 1.1);
}

void main()
{
    float radius = length(vLocalPosition.xz);
    float height = vLocalPosition.y / _HalfHeight;
    vec3 body = vColor.rgb;

#ifdef HAS_StripeColor
    // One stripe to every ten degrees, so that they run on from one sector into the next.
    float wave = sin(atan(vLocalPosition.z, vLocalPosition.x) * 36.0 + radius * 20.0 - height * 2.0);
    body = mix(body, _StripeColor, smoothstep(0.2, 0.45, wave));
#else
    // A line of icing runs round near the rim, and the top grows paler towards it.
    float top = step(0.999, height);
    float icing = 1.0 - smoothstep(0.008, 0.018, abs(radius - 0.9));
    body = mix(body, vec3(1.0), top * (0.5 * icing + 0.2 * smoothstep(_PoleRadius, 1.0, radius)));
#endif

    // The corner between the platform and the pole gets little light.
    body *= mix(body * 0.35 + 0.5, vec3(1.0), smoothstep(_PoleRadius - 0.04, _PoleRadius + 0.16, radius));
    finishPlastic(vec4(body, 1.0), rounded(normalize(vNormal), normalize(uModel[1].xyz), radius, height));
}
