// A texture seen through a mask that scrolls the other way, so that its marks come and go.
uniform sampler2D _AlphaTex;
uniform vec2 _AlphaTexOffset;

vec4 shade() { return tinted() * (0.35 + 0.65 * texture(_AlphaTex, uv * 0.7 - _AlphaTexOffset * 2.0).a); }
