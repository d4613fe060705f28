// Blends the picture towards its brightness, looked up in a ramp.
uniform sampler2D _RampTex;
uniform float _RampOffset;
uniform float _EffectAmount;

vec4 shade()
{
    vec3 colour = art().rgb;
    float brightness = dot(colour, vec3(0.299, 0.587, 0.114));
    vec3 grey = texture(_RampTex, vec2(clamp(brightness + _RampOffset, 0.004, 0.996), 0.5)).rgb;
    return vec4(mix(colour, grey, _EffectAmount), 1.0);
}
