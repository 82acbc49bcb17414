uniform mat4 uViewProjection;

layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 5) in vec2 aMaskUv;

out vec2 vUv;
out vec4 vColor;
// The second texture coordinates, for a fragment stage of a material's own: a mesh's second set, or the mask's.
out vec2 vUv2;
#ifdef HAS_Mask
out vec2 vMaskUv;
#endif

void main()
{
    vUv = aUv;
    vUv2 = aMaskUv;
    vColor = aColor;
#ifdef HAS_Mask
    vMaskUv = aMaskUv;
#endif
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
