// Decals are drawn as the far side of their box, which covers the same pixels whether the eye is outside it or within.
#include "Common"

// The scenery's normals as they were before any decal, with 1 in alpha on creatures.
uniform sampler2D _DecalUnder;

#ifdef FRAGMENT
vec4 here(sampler2D image) { return texelFetch(image, ivec2(gl_FragCoord.xy), 0); }
#endif
