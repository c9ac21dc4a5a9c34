// Shades every pixel as cheaply as can be. The benchmark's unit of time is one pass of it.
#include "pass"

#ifdef FRAGMENT
void main() { o_Color = vec4(gl_FragCoord.xy * _TargetSize.zw, 0.5, 1.0); }
#endif
