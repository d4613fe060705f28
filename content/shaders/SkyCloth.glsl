// The weave of the sky: slow folds and fine threads that slide a little as the camera moves.
pervertex float _CameraPosX;
pervertex float _CameraPosY;
pervertex float _TimeIn;

vec4 shade()
{
    vec2 place = gl_FragCoord.xy / screenSize.y + vec2(_CameraPosX, _CameraPosY) * 0.012;
    float fold = sin(place.x * 11.0 + sin(place.y * 3.0 + _TimeIn * 0.4) * 1.3);
    vec2 threads = abs(fract((place + vec2(fold * 0.004, fold * 0.01)) * 48.0) - 0.5);
    float dark = 0.035 * (fold + 1.0) + 0.07 * smoothstep(0.3, 0.5, max(threads.x, threads.y));
    return vec4(0.0, 0.0, 0.0, dark * tint.a);
}
