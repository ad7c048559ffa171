// Decals are drawn as the far side of their box, which covers the same pixels whether the eye is outside it or within.
#include "Common"

uniform sampler2D _GBufferAlbedo, _GBufferSpecular, _GBufferNormal, _GBufferEmissive;

#ifdef FRAGMENT
layout(location = 0) out vec4 oAlbedo;
layout(location = 1) out vec4 oSpecular;
layout(location = 2) out vec4 oNormal;
layout(location = 3) out vec4 oEmission;

vec4 here(sampler2D image) { return texelFetch(image, ivec2(gl_FragCoord.xy), 0); }
#endif
