// A pass over the whole target. It lies on the far plane, so a depth test tells sky from scenery.
#include "Common"

uniform sampler2D _MainTex;
uniform vec4 _MainTexSize;
uniform mat4 _ViewRays;
varying vec2 vUv;
varying vec3 vRay; // through this pixel, one metre ahead

#ifdef VERTEX
void main() {
    vUv = aPosition.xy * 0.5 + 0.5;
    vRay = (_ViewRays * vec4(aPosition.xy, 1.0, 0.0)).xyz;
    gl_Position = vec4(aPosition.xy, 1.0, 1.0);
}
#endif
