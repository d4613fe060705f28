// Ink stays ink; white shows what the cut-out camera sees. With no such camera it shows the background colour.
uniform sampler2D _BackgroundTex;

const vec3 Ink = vec3(0.078, 0.071, 0.102);

vec4 shade()
{
    vec4 texel = art();
    bool hasCamera = textureSize(_BackgroundTex, 0).x > 16;
    vec3 behind = hasCamera ? texture(_BackgroundTex, gl_FragCoord.xy / screenSize).rgb : background;
    vec3 cut = (texel.rgb - Ink * texel.a) / (1.0 - Ink);
    return vec4(Ink * texel.a + (behind * tint.rgb - Ink) * cut, texel.a) * tint.a;
}
