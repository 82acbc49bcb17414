// Shows a widget mesh's second texture coordinates as red and green.
in vec2 vUv2;

out vec4 premultiplied;

void main()
{
    premultiplied = vec4(vUv2, 0.0, 1.0);
}
