#include "Skinning"

#pass 0
#ifdef VERTEX
void main() {
    vec3 world, normal;
    place(world, normal);
    gl_Position = _ViewProjection * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
void main() { }
#endif
