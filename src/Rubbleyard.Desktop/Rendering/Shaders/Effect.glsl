// Particles, lines and flares. EffectVertex describes the attributes.

between vec4 tint;
between vec3 inDisc;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec3 disc;

void main()
{
  gl_Position = worldToClip * vec4(position, 1.0);
  tint = vec4(mix(fog.rgb * color.a, color.rgb, clarityAt(position)), color.a);
  inDisc = disc;
}
#endif

#ifdef FRAGMENT
void main()
{
  float cover = clamp((1.0 - length(inDisc.xy)) * inDisc.z, 0.0, 1.0);
  pixel = tint * cover * cover;
}
#endif
