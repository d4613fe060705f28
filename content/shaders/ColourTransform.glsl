// Mixes the picture's channels by a matrix, to simulate a kind of colour vision.
uniform mat4 _colorTransform;

vec4 shade()
{
    return _colorTransform * vec4(art().rgb, 1.0);
}
