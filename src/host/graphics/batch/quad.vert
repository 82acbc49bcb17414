uniform mat4 uViewProjection;

layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 5) in vec2 aMaskUv;

out vec2 vUv;
out vec4 vColor;
#ifdef HAS_Mask
out vec2 vMaskUv;
#endif

void main()
{
    vUv = aUv;
    vColor = aColor;
#ifdef HAS_Mask
    vMaskUv = aMaskUv;
#endif
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
