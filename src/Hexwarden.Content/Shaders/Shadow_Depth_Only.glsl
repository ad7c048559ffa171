#include "Skinning"

#pass 0
#ifdef VERTEX
void main() {
    vec3 world, normal;
    place(world, normal);
    gl_Position = _ViewProjection * vec4(world, 1.0);
    // A caster nearer the sun than the map begins is flattened onto it rather than lost.
    gl_Position.z = max(gl_Position.z, -1.0);
}
#endif

#ifdef FRAGMENT
void main() { }
#endif
