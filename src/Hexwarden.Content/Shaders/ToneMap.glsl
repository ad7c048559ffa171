// How a camera without post-processing turns light into display colours.
#include "FullScreen"
#include "Grading"

#pass 0 depth=off cull=off
#ifdef FRAGMENT
out vec4 oColor;

void main() {
    vec4 light = texture(_MainTex, vUv);
    oColor = vec4(saturated(toneMap(light.rgb), 1.0), light.a);
}
#endif
