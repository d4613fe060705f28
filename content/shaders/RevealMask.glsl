// The wheel's mask: a veil over the backdrops, so that the puzzle stands out, with a pale hem.
uniform vec4 _RevealCircle;

const vec3 Ink = vec3(0.078, 0.071, 0.102);
const vec3 Paper = vec3(0.957, 0.937, 0.902);

vec4 shade()
{
    float fromCentre = distance(world, _RevealCircle.xy);
    float depth = _RevealCircle.z - fromCentre;
    float pixel = fwidth(world.x);

    vec3 veil = mix(background, Ink, 0.16 + 0.24 * smoothstep(1.0, 11.0, fromCentre));
    // The hem fades as the circle grows, or it would come to rest in a corner of the screen.
    float hem = clamp((0.05 - depth) / pixel, 0.0, 1.0) * (1.0 - smoothstep(7.0, 9.0, _RevealCircle.z));
    return mix(vec4(veil, 1.0) * 0.8, vec4(Paper, 1.0), hem) * clamp(depth / pixel, 0.0, 1.0) * tint.a;
}
