// What the host sets for every shader that asks for it.

uniform mat4 uModel;
uniform mat4 uNormalMatrix;
uniform mat4 uView;
uniform mat4 uViewProjection;
uniform mat4 uShadowMatrix;

// The camera's position with w = 1, or for an orthographic camera the direction towards it with w = 0.
uniform vec4 uEye;

// Points towards the light.
uniform vec3 uLightDirection;
uniform vec3 uLightColor;
uniform vec3 uAmbient;

// x: how dark shadows are; y: the world size of one pixel of the shadow map; z: its size in the map's coordinates.
uniform vec3 uShadow;

// The size in pixels of what is being drawn to.
uniform vec2 uResolution;

// Scaled and real seconds.
uniform vec2 uTime;

vec3 towardsEye(vec3 position)
{
    return normalize(uEye.xyz - position * uEye.w);
}
