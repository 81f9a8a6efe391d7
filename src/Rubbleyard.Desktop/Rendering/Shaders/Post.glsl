// The passes over the whole picture.

between vec2 at;

#ifdef VERTEX
// One triangle that covers the target.
void main()
{
  at = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
  gl_Position = vec4(at * 2.0 - 1.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
const vec3 luma = vec3(0.3, 0.55, 0.15);

vec3 source(vec2 offset)
{
  return texture(firstTexture, at + offset).rgb;
}

#ifdef HIGHLIGHTS
// parameters: a quarter of the target's texel, and the brightness above which light spills.
// The spill grows with the square of the excess, so that white trim, clouds and lamps glow while a sunlit pavement, only a
// little less bright, stays clear instead of veiling the picture.
void main()
{
  vec2 a = parameters.xy, b = vec2(a.x, -a.y);
  vec3 color = (source(a) + source(-a) + source(b) + source(-b)) / 4.0;
  float brightness = (dot(color, luma) + max(color.r, color.g)) / 2.0;
  float excess = clamp((brightness - parameters.z) / (1.0 - parameters.z), 0.0, 1.0);
  pixel = vec4(color * excess * excess * 0.8, 1.0);
}
#endif

#ifdef BLUR
// parameters: one step along the blur. Each tap but the first lies between two texels, and so reads both.
void main()
{
  vec2 near = parameters.xy * 1.4, far = parameters.xy * 3.25;
  pixel = vec4(source(vec2(0.0)) * 0.24 + (source(near) + source(-near)) * 0.3 + (source(far) + source(-far)) * 0.08, 1.0);
}
#endif

#ifdef FINISH
// parameters: how much bloom, tone mapping and grading to apply.
uniform sampler2D secondTexture;

// Lifts the exposure and bends the highlights towards white instead of clipping them.
vec3 mapTones(vec3 color)
{
  color *= 1.1;
  color += max(max(max(color.r, color.g), color.b) - 1.2, 0.0) * 0.3;
  vec3 excess = max(color - 0.8, 0.0);
  return min(color, 0.8) + 0.3 * excess / (excess + 0.3);
}

// Richer colour, more contrast, warm lights against cool shade, and darker corners.
vec3 grade(vec3 color)
{
  float grey = dot(color, luma);
  color = (mix(vec3(grey), color, 1.12) - 0.5) * 1.08 + 0.5 + (grey - 0.5) * vec3(0.03, 0.005, -0.03);
  vec2 fromCentre = at - 0.5;
  return color * (1.0 - 0.4 * smoothstep(0.1, 0.7, dot(fromCentre, fromCentre)));
}

void main()
{
  vec3 color = source(vec2(0.0)) + texture(secondTexture, at).rgb * parameters.x;
  color = mix(color, mapTones(color), parameters.y);
  pixel = vec4(mix(color, grade(min(color, 1.0)), parameters.z), 1.0);
}
#endif
#endif
