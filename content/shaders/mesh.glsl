// Light, grading and fog are worked out per vertex, and each variant leaves out what its draw does not need: without
// a GPU the driver shades vertices on one thread, while the pixels spread over every core.
// Variants: LIT, TEXTURED, GRADED, SHINY (reflections per pixel, for what is close), HEADLAMP, BACKDROP, WEATHER (rain
// or a grey day).

VARYING vec4 surface;
#ifdef TEXTURED
VARYING vec2 texCoord;
VARYING vec3 haze;
#endif
#ifdef SHINY
VARYING vec4 mirrored;
#endif
#ifdef HEADLAMP
VARYING vec2 onRoad;
VARYING vec3 lampLit;
#endif

uniform vec3 sunDirection, sunLight, skyLight, groundLight, horizon, tint;
uniform vec2 weather;   // how wet the road is, and how grey the day

vec3 reflection(vec3 ray) {
    float glint = max(dot(ray, sunDirection), 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    float band = smoothstep(-0.02, 0.12, ray.y) * (1.0 - 0.75 * smoothstep(0.1, 0.75, ray.y));
    return (sunLight * (glint * 0.35 + glint * glint * glint * 1.1) + mix(skyLight, horizon, 0.4) * band * 0.3) * tint;
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish; // gloss, glow, night glow, paint

uniform mat4 model;
uniform vec4 _TintColor;
uniform vec3 paint, headlamp, fogColor;
uniform vec2 textureOffset;
uniform float night, _ReflectMult;
uniform sampler3D _LutTex;

void main() {
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 albedo = color.rgb * _TintColor.rgb * mix(vec3(1.0), paint, finish.w);
    vec3 shown = albedo;
    float fog = fogAt(world);
#ifdef LIT
    vec3 facing = normalize(mat3(model) * normal);
    vec3 light = mix(groundLight, skyLight, facing.y * 0.5 + 0.5) + sunLight * max(dot(facing, sunDirection), 0.0);
    float glow = max(finish.y, finish.z * night);
    vec3 sight = normalize(world - eye);
    float grazing = 1.0 - abs(dot(sight, facing));
    float soaked = 0.0;
#ifdef WEATHER
    {
        float grey = dot(albedo, vec3(0.3, 0.59, 0.11));
        // A grey day dulls the scenery, but neither paintwork nor lamps, so that traffic reads at once.
        albedo = mix(albedo, mix(vec3(grey), albedo, 0.6), weather.y * (1.0 - max(finish.w, glow)));
        // Rain soaks the road (level, and no wider than its verges) and the ground just beside it: darker and deeper
        // in colour, paint and lamp-lit patches less so.
        soaked = weather.x * step(0.9, facing.y) * step(world.y, 0.1) * (1.0 - smoothstep(9.0, 13.0, abs(world.z)));
        if (soaked > 0.0) {
            float keep = clamp(max(smoothstep(0.35, 0.8, grey), (glow - 0.15) * 1.5), 0.0, 1.0);
            albedo = mix(albedo, max(mix(vec3(grey), albedo, 1.6), 0.0) * mix(0.5, 0.82, keep), soaked);
        }
    }
#endif
    shown = albedo * mix(light * tint, vec3(1.0), glow);
    if (soaked > 0.0) {
        // A sheen that takes the horizon's colour as the view grazes the road; at night the glow of the lit city over
        // it, and a lamp's pool glistens.
        float sheen = grazing * grazing; sheen *= sheen; sheen *= sheen;
        shown = mix(shown, horizon * tint * (1.0 + 0.7 * night), soaked * sheen * 0.6) + albedo * soaked * glow * 0.45;
    }
    float gloss = finish.x * _ReflectMult * (0.75 + grazing * grazing) * (1.0 - fog);
#ifdef SHINY
    mirrored = vec4(reflect(sight, facing), gloss);
#else
    // Most of the scenery has no gloss, and whole batches of its vertices skip the reflection.
    if (gloss > 0.0) {
        shown += reflection(reflect(sight, facing)) * gloss;
    }
#endif
#ifdef HEADLAMP
    onRoad = world.xz - eye.xz;
    lampLit = (albedo * (1.0 - glow) + soaked * 0.3) * headlamp * (1.0 - fog);
#endif
#endif
#ifdef GRADED
    shown = textureLod(_LutTex, clamp(shown, 0.0, 1.0) * (15.0 / 16.0) + 0.5 / 16.0, 0.0).rgb;
#endif
    surface = vec4(shown * (1.0 - fog), color.a * _TintColor.a);
#ifdef TEXTURED
    texCoord = uv + textureOffset;
    haze = fogColor * fog;
#else
    surface.rgb += fogColor * fog;
#endif
    gl_Position = project(world);
#ifdef BACKDROP
    gl_Position.z = gl_Position.w * 0.999999;
#endif
}

#else
uniform sampler2D picture;
out vec4 pixel;

void main() {
    vec4 result = surface;
#ifdef HEADLAMP
    // The pool's shape: the renderer leaves this variant out for whatever lies wholly outside it, so change both.
    float across = onRoad.y / (1.6 + 0.2 * abs(onRoad.x));
    result.rgb += lampLit * max(1.0 - across * across, 0.0) * clamp(onRoad.x * 0.3 - 0.5, 0.0, 1.0) * max(1.0 - onRoad.x / 85.0, 0.0);
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, texCoord);
    result.rgb = (result.rgb * texel.rgb + haze * texel.a) * result.a;
    result.a *= texel.a;
#else
    result.rgb *= result.a;
#endif
#ifdef SHINY
    result.rgb += reflection(normalize(mirrored.xyz)) * mirrored.w;
#endif
    pixel = result;
}
#endif
