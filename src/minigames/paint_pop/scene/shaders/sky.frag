in vec2 vUv;
out vec4 fragColor;

uniform vec3 _Top;
uniform vec3 _Bottom;

void main()
{
    // The dark end keeps to the foot of the screen, and leans to violet like every shadow in the game.
    float depth = (1.0 - vUv.y) * (1.0 - vUv.y);
    fragColor = vec4(mix(_Top, _Bottom + vec3(0.1, 0.02, 0.36), depth), 1.0);
}
