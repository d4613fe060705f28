// Multiplies a pattern into the pixels near a key colour.
uniform sampler2D _PatternTex;
uniform vec2 _PatternSize; // In pixels of the screen.
uniform vec2 _TilingShift;
uniform vec4 _KeyColour;
uniform vec4 _TintColour;
uniform float _RgbRange;
uniform float _HueRange;
uniform float _EdgeSharpness;
uniform float _Strength;

// A hue range of 1, in radians: the gap between the palette's closest neighbours, orange and yellow.
const float WidestHue = 0.28;

vec2 chroma(vec3 colour)
{
    return vec2(colour.r - 0.5 * (colour.g + colour.b), 0.866 * (colour.g - colour.b));
}

float within(float gap, float range)
{
    return 1.0 - smoothstep(range * min(_EdgeSharpness, 0.95), range + 0.0001, gap);
}

vec4 shade()
{
    vec3 colour = art().rgb;
    float hueGap = distance(normalize(chroma(colour) + 0.0001), normalize(chroma(_KeyColour.rgb)));
    float match = within(distance(colour, _KeyColour.rgb), _RgbRange) * within(hueGap, _HueRange * WidestHue);
    vec3 pattern = texture(_PatternTex, gl_FragCoord.xy / _PatternSize + _TilingShift).rgb;
    return vec4(colour * mix(vec3(1.0), pattern * _TintColour.rgb, match * _Strength), 1.0);
}
