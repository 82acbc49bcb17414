#include "host/graphics/shaders/common.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

// xy: how the surface leans on the screen. z: how far it faces the eye.
out vec3 vNormal;

// xy: the texture coordinates. z: how thin a finger has pressed the slime, from 0 to 1.
out vec3 vPlace;

// xy: the coordinates of the relief. z: how much of the folds shows. w: how small the mirrored windows are.
out vec4 vDetail;

// How far below its surface the slime begins to hide what swims in it, in world units.
const float ClearDepth = 1.2;

const float HalfSheet = 5.0;
const float Hem = 0.16;

void main()
{
    // The kneaded sheet has blue vertices. Any other mesh, such as a ball in a game, is neither thin nor see-through.
    float sheet = max(aColor.b - aColor.r, 0.0);

    // The ripple draws the sheet's edge back from the screen's, so the outermost vertices are drawn further out.
    vec2 hem = sheet * Hem * sign(aPosition.xy) * step(HalfSheet - 0.001, abs(aPosition.xy));
    vec3 position = (uModel * vec4(aPosition + vec3(hem, 0.0), 1.0)).xyz;
    vec3 normal = normalize(mat3(uView) * (mat3(uNormalMatrix) * aNormal) + vec3(0.0, 1e-12, 0.0));
    vNormal = vec3(normal.xy, abs(normal.z));
    vPlace = vec3(aUv, sheet * smoothstep(0.15, 1.3, aPosition.z));

    // A ball is small on the screen, so it gets a coarser relief, fewer folds and one large reflection.
    vDetail = mix(vec4(aUv * vec2(1.0, 0.5), 0.15, 0.62), vec4(aUv * 2.0, 1.0, 1.0), sheet);

    gl_Position = uViewProjection * vec4(position, 1.0);
    vec4 sunk = uViewProjection * vec4(position - towardsEye(position) * ClearDepth * sheet, 1.0);
    gl_Position.z = sunk.z / sunk.w * gl_Position.w;
}
