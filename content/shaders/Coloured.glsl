// Everything that hides and shows with the background. Masked.glsl shares this program, so both looks batch.
pervertex float _Masked = 0.0;
pervertex float _DissolveAmount = 0.0;
pervertex vec4 _DissolveColor = vec4(1.0, 1.0, 1.0, 0.0);
pervertex float _MinU = 0.0;
pervertex float _MinV = 0.0;
pervertex float _USize = 1.0;
pervertex float _VSize = 1.0;
uniform sampler2D _DissolveTex;

uniform vec4 _RevealCircle; // Centre, radius and opacity of the wheel's mask.
uniform float _RevealUntil; // Once the mask closes, masked things linger until then, to be seen dissolving.
uniform float _Time;

const vec3 Paper = vec3(0.957, 0.937, 0.902);
const float HatchesPerUnit = 5.0;
const float FrayWidth = 0.07;

float revealed()
{
    float inside = clamp((_RevealCircle.z - distance(world, _RevealCircle.xy)) * 20.0, 0.0, 1.0);
    return max(inside * _RevealCircle.w, clamp((_RevealUntil - _Time) * 4.0, 0.0, 1.0));
}

// A tailor's chalk sketch: the darker lines turn white, and the cloth between them is only hatched.
vec4 sketch(vec4 texel)
{
    float ink = clamp((texel.a * 0.84 - texel.g) * 6.0, 0.0, 1.0);
    float across = (world.x - world.y) * HatchesPerUnit;
    float hatch = clamp((0.11 - abs(fract(across) - 0.5)) / fwidth(across) + 0.5, 0.0, 1.0);
    vec4 cloth = vec4(tint.rgb, 1.0) * 0.55;
    return mix(cloth * texel.a, vec4(Paper, 1.0) * texel.a, max(ink * 0.95, hatch * 0.5)) * tint.a;
}

vec4 shade()
{
    vec4 texel = art();
    float seen = mix(1.0, revealed(), _Masked);
    vec4 whole = mix(tinted(texel), sketch(texel), _Masked);
    vec4 turned = vec4(texel.rgb * _DissolveColor.rgb, texel.a) * _DissolveColor.a * tint.a;

    // The noise does not tile, so it is mirrored.
    vec2 place = (local - vec2(_MinU, _MinV)) / max(vec2(_USize, _VSize), 0.001);
    float noise = texture(_DissolveTex, abs(fract(place * 0.3) * 2.0 - 1.0) * 0.99 + 0.005).a;
    float left = clamp(noise * 1.7 - 0.35, 0.0, 1.0) - mix(-FrayWidth - 0.03, 1.03, _DissolveAmount);

    whole = mix(vec4(Paper, 1.0) * texel.a * tint.a, whole, smoothstep(FrayWidth - 0.02, FrayWidth, left));
    return mix(turned, whole, smoothstep(-0.02, 0.0, left)) * seen;
}
