// A thing that has the background's colour: a chalk sketch inside the wheel's mask, nothing outside it.
#include "Coloured"
pervertex float _Masked = 1.0;
