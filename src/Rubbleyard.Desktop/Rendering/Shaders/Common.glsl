// Put before every shader. ViewUniforms describes the fields of the block.
layout(std140) uniform View
{
  mat4 worldToClip;
  mat4 worldToShadow;
  vec4 eye;
  vec4 toSun;
  vec4 sunlight;
  vec4 skyLight;
  vec4 groundLight;
  vec4 fog;
  vec4 lightPlaces[8];
  vec4 lightColors[8];
};

uniform vec4 parameters;
uniform sampler2D firstTexture;

#ifdef VERTEX
#define between out
#else
#define between in
out vec4 pixel;
#endif

// The share of a surface's own colour that gets through the fog.
float clarityAt(vec3 world)
{
  return exp2(-distance(world, eye.xyz) * fog.w);
}
