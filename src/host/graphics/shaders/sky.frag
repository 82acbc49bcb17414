in vec2 vUv;
out vec4 fragColor;

uniform vec3 _Top;
uniform vec3 _Middle;
uniform vec3 _Bottom;

void main()
{
    float height = vUv.y * 2.0 - 1.0;
    fragColor = vec4(mix(_Middle, height > 0.0 ? _Top : _Bottom, abs(height)), 1.0);
}
