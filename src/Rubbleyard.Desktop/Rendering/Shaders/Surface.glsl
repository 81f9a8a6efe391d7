// Every mesh. SurfaceFeatures lists the switches; parameters.x is the number of cells that a texture covers,
// and parameters.y is 1 where the brightest colours are lamps.
// Sun and sky are worked out per vertex, which is exact for flat faces.

#ifndef DEPTHONLY
between vec4 shaded;
#endif
#ifdef SHADOWS
between vec3 sunlit;
between vec3 inShadowMap;
#endif
#ifdef VOXEL
between vec3 inGrid;
#endif
#ifdef TEXTURED
between vec2 inTexture;
#endif
#ifdef LIGHTS
between vec3 albedo;
between vec3 facing;
#endif
#if defined(LIGHTS) || defined(FOG)
between vec3 inWorld;
#endif

#ifdef VERTEX
#ifdef PACKED
// A voxel mesh: a word for each quad, which the vertex's number picks out together with one of its four corners.
// The bits are those of the mesh's words; the renderer fills in the slot and moves the colour past the page's earlier ones.
uniform usamplerBuffer quads;
uniform samplerBuffer palette;
#else
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in float vertexSlot;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec2 vertexUv;
#endif

// For each slot: three rows of its transform, then its tint.
layout(std140) uniform Objects
{
  vec4 rows[1024];
};

void main()
{
#ifdef PACKED
  uvec2 word = texelFetch(quads, gl_VertexID >> 2).xy;
  int facing = int(word.y >> 8u) & 7;
  int axis = facing >> 1;
  // Corners go bottom left, bottom right, top left, top right; a quad that looks up its axis winds the other way.
  int corner = gl_VertexID & 3;
  vec2 uv = (facing & 1) == 0 ? vec2(corner & 1, corner >> 1) : vec2(corner >> 1, corner & 1);
  vec3 position = vec3(uvec3(word.x, word.x >> 8u, word.x >> 16u) & 255u) - 0.5;
  position[(axis + 1) % 3] += uv.x * float(((word.x >> 24u) & 255u) + 1u);
  position[(axis + 2) % 3] += uv.y * float((word.y & 255u) + 1u);
  vec3 normal = vec3(0.0);
  normal[axis] = (facing & 1) == 0 ? 1.0 : -1.0;
  vec4 color = texelFetch(palette, int(word.y >> 19u));
  int row = int((word.y >> 11u) & 255u) * 4;
#else
  vec3 position = vertexPosition;
  vec3 normal = vertexNormal;
  vec4 color = vertexColor;
  vec2 uv = vertexUv;
  int row = int(vertexSlot * 255.0 + 0.5) * 4;
#endif
  mat3x4 toWorld = mat3x4(rows[row], rows[row + 1], rows[row + 2]);
  vec3 world = vec4(position, 1.0) * toWorld;
  gl_Position = worldToClip * vec4(world, 1.0);
#if defined(TEXTURED) && defined(VOXEL)
  shaded = rows[row + 3];
#elif !defined(DEPTHONLY)
  shaded = color * rows[row + 3];
#endif

#ifdef LIT
  vec3 outward = normalize(vec4(normal, 0.0) * toWorld);
  vec3 own = shaded.rgb;
#ifndef BLENDED
  float lamp = parameters.y * step(0.999, max(max(color.r, color.g), color.b));
  float glow = max(1.0 - shaded.a, lamp * 0.75);
  own *= max(1.0 - glow, 0.0);
#endif
  // Walls that meet in the shade would be one colour without the slight lean towards X.
  vec3 ambient = mix(groundLight.rgb, skyLight.rgb, outward.y * 0.5 + 0.5)
    * (0.94 + 0.07 * outward.x * outward.x + 0.08 * outward.y - 0.1 * max(-outward.y, 0.0));
  vec3 sun = own * sunlight.rgb * max(dot(outward, toSun.xyz), 0.0);
#ifdef BLENDED
  shaded.rgb = own * ambient;
#else
  shaded.rgb = own * ambient + shaded.rgb * glow * 1.25;
#endif
#ifdef SHADOWS
  sunlit = sun;
  inShadowMap = (worldToShadow * vec4(world + (outward * 1.3 + toSun.xyz * 0.6) * toSun.w, 1.0)).xyz;
#else
  shaded.rgb += sun;
#endif
#ifdef LIGHTS
  albedo = own;
  facing = outward;
#endif
#endif

#ifdef VOXEL
  inGrid = position + 0.5 - normal * 0.5;
#endif
#if defined(TEXTURED) && defined(VOXEL)
  vec3 tiles = (position + 0.5) / parameters.x;
  inTexture = abs(normal.z) > 0.5 ? tiles.xy : vec2(abs(normal.x) > 0.5 ? tiles.y : tiles.x, -tiles.z);
#elif defined(TEXTURED)
  inTexture = vec2(uv.x, 1.0 - uv.y);
#endif
#if defined(LIGHTS) || defined(FOG)
  inWorld = world;
#endif
}
#endif

#ifdef FRAGMENT
#ifdef SHADOWS
uniform sampler2DShadow secondTexture;

// 1 in the sun. Shadows fade out towards the rim of the map.
float sunshine()
{
  vec3 fromCentre = abs(inShadowMap - 0.5);
  float rim = clamp((max(max(fromCentre.x, fromCentre.y), fromCentre.z) - 0.43) / 0.07, 0.0, 1.0);
  return max(texture(secondTexture, inShadowMap), rim);
}
#endif

#ifdef VOXEL
// Gives each cell a shade of its own and a soft seam, both fading out before they would shimmer.
float grain()
{
  vec3 mixed = fract(floor(inGrid) * vec3(0.1731, 0.2719, 0.3571));
  mixed += dot(mixed, mixed.yzx + 17.31);
  float shade = fract((mixed.x + mixed.y) * mixed.z) - 0.5;

  vec3 rate = fwidth(inGrid);
  float cellsPerPixel = max(max(rate.x, rate.y), rate.z);
  vec3 fromCentre = abs(fract(inGrid) - 0.5);
  float seam = clamp((max(max(fromCentre.x, fromCentre.y), fromCentre.z) - 0.46) / (cellsPerPixel + 0.02) + 0.5, 0.0, 1.0);
  return 1.0 + shade * 0.1 * clamp(1.3 - cellsPerPixel * 1.6, 0.0, 1.0) - seam * 0.07 * max(1.0 - cellsPerPixel * 5.0, 0.0);
}
#endif

#ifdef LIGHTS
vec3 lamplight()
{
  vec3 sum = vec3(0.0);
  for (int i = 0; i < int(eye.w); i++)
  {
    vec3 toLight = lightPlaces[i].xyz - inWorld;
    float gap = length(toLight) + 0.001;
    float reach = max(1.0 - gap / lightPlaces[i].w, 0.0);
    sum += lightColors[i].rgb * reach * reach * max(dot(facing, toLight) / gap * 0.7 + 0.3, 0.0);
  }
  return sum;
}
#endif

void main()
{
#ifndef DEPTHONLY
  vec4 result = shaded;
#ifdef SHADOWS
  result.rgb += sunlit * sunshine();
#endif
#ifdef LIGHTS
  result.rgb += albedo * lamplight();
#endif
#ifdef TEXTURED
  result *= texture(firstTexture, inTexture);
#elif defined(VOXEL)
  result.rgb *= grain();
#endif
#if defined(FOG) && defined(ADDITIVE)
  result.rgb *= clarityAt(inWorld);
#elif defined(FOG)
  result.rgb = mix(fog.rgb, result.rgb, clarityAt(inWorld));
#endif

#ifdef ADDITIVE
  // Hides half of what lies behind, or it would be white against a bright day.
  pixel = vec4(result.rgb * result.a, result.a * 0.5);
#elif defined(BLENDED)
  pixel = vec4(result.rgb * result.a, result.a);
#else
  pixel = vec4(result.rgb, 1.0);
#endif
#endif
}
#endif
