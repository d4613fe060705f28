// Shows the art only where the mask is brighter than the cutoff, with a soft tip.
uniform sampler2D _CutTex;
pervertex float _Cutoff = 1.0;

vec4 shade()
{
    float mask = texture(_CutTex, vec2(clamp(uv.x, 0.02, 0.98), 0.5)).r;
    return tinted() * smoothstep(0.0, 0.15, mask - (_Cutoff * 1.15 - 0.15));
}
