#include "FullScreen"

#pass 0 depth=off cull=off
#ifdef FRAGMENT
out vec4 oColor;

void main() { oColor = texture(_MainTex, vUv); }
#endif
