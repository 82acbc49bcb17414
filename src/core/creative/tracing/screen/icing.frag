// A shape as a line of icing piped on the slime. The overlay's alpha is a blurred stroke, read here as a height, so
// the edge stays crisp at any size of window.

in vec2 vUv;
out vec4 fragColor;

uniform sampler2D _MainTex;
uniform vec4 _EdgeColor;
uniform vec4 _Color;

float heightAt(vec2 pixels)
{
    return textureLod(_MainTex, vUv + pixels / vec2(textureSize(_MainTex, 0)), 0.0).a;
}

void main()
{
    float height = heightAt(vec2(0.0));
    float shadow = heightAt(vec2(-1.0, 3.5));
    vec2 slope = vec2(heightAt(vec2(1.5, 0.0)), heightAt(vec2(0.0, 1.5))) - height;
    vec3 normal = normalize(vec3(-6.0 * slope, 1.0));
    float light = dot(normal, normalize(vec3(-0.45, 0.65, 0.6)));

    vec3 icing = _Color.rgb * mix(vec3(0.78, 0.7, 0.98), vec3(1.0), smoothstep(0.0, 0.65, light));
    icing = mix(icing, vec3(1.0), smoothstep(0.85, 0.95, light));
    vec3 color = mix(_EdgeColor.rgb, icing, smoothstep(0.36, 0.43, height));
    float cover = max(smoothstep(0.19, 0.24, height), 0.4 * smoothstep(0.0, 0.45, shadow));
    fragColor = vec4(color, cover * _Color.a);
}
