/*
 * Holds the GLSL for two pairs of shaders, one for plain materials and one for avatars. Both
 * vertex shaders start with Placement, which declares the vertex inputs and puts a vertex on the
 * screen. The uniform names are those that MeshPainter looks up, so a rename has to be made in
 * both places. Both pairs put out colour multiplied by alpha, as the painter's blending expects.
 */
namespace Mirevo.Rendering.Meshes;

/// <summary>
/// The shaders, all working in the camera's space. Light is worked out per vertex: an avatar's triangles are a few
/// pixels large, so it looks the same as per pixel and costs a software renderer far less.
/// </summary>
static class ShaderSource
{
    /// <summary>
    /// The locations 0 to 4 are fixed here, and the vertex layout must match them. The function
    /// locate returns place and normal in the camera's space; for bent vertices toView is the
    /// identity.
    /// </summary>
    const string Placement = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 paint;
        layout(location = 3) in vec2 uv;
        layout(location = 4) in vec2 shade;

        uniform mat4 toView, projection;
        uniform vec4 color;
        uniform vec3 skyward;

        void locate(out vec3 place, out vec3 facing) {
            place = (toView * vec4(position, 1)).xyz;
            facing = normalize(mat3(toView) * normal);
            gl_Position = projection * vec4(place, 1);
        }

        """;

    /// <summary>
    /// Ambient light goes from the first colour, facing down, to the second, facing up, and the sun
    /// is added. A level face gets red .8 + .26 × .744, about .99. With lit at 0 the light becomes
    /// 1. The final factor tint.a multiplies the colour by its alpha.
    /// </summary>
    public const string PlainVertex =
        Placement
        + """
            uniform vec3 sunward;
            uniform float lit;
            out vec4 tint;
            out vec2 spot;

            void main() {
                vec3 place, n;
                locate(place, n);
                vec3 ambient = mix(vec3(.66, .63, .66), vec3(.8, .8, .83), dot(n, skyward) * .5 + .5);
                vec3 light = ambient + vec3(.26, .25, .21) * max(dot(n, sunward), 0.0);
                tint = color * paint;
                tint.rgb *= mix(vec3(1), light, lit) * tint.a;
                spot = uv;
            }
            """;

    /// <summary>
    /// TEXTURED and CUTOUT are defined by MeshPainter.Variant. The product with a texture stays
    /// multiplied by alpha only if the picture's own colours are. A cutout drops pixels below half,
    /// so the division never meets zero, and it makes the rest opaque: .4 at alpha .8 becomes .5 at
    /// alpha 1.
    /// </summary>
    public const string PlainFragment = """
        in vec4 tint;
        in vec2 spot;
        uniform sampler2D picture;
        out vec4 pixel;

        void main() {
            pixel = tint;
        #ifdef TEXTURED
            pixel *= texture(picture, spot);
        #endif
        #ifdef CUTOUT
            if (pixel.a < .5) discard;
            pixel /= pixel.a;
        #endif
        }
        """;

    /// <summary>
    /// Key and rim light are fixed to the camera, not the world. A projection whose third column
    /// has w = 0 is orthographic, so the eye then lies in one direction for all vertices. Occlusion
    /// is squared: shade.x of .5 leaves open at .25. Glow replaces the light by .95 and fades
    /// highlight and rim. Above .8 colours are squeezed, 1.3 to about .97, and stay below 1.05. The
    /// glassy term keeps highlights at full strength on transparent surfaces. Dividing shade.y by
    /// 2π turns radians into whole cycles.
    /// </summary>
    public const string AvatarVertex =
        Placement
        + """
            uniform vec4 finish; // specular, gloss, scatter, glow
            uniform float glassy;
            centroid out vec4 surface; // colour, strength of the grain
            centroid out float grain;

            const vec3 KeyLight = normalize(vec3(-.5, .55, -.72));
            const vec3 RimLight = normalize(vec3(.85, .35, .3));

            void main() {
                vec3 place, n;
                locate(place, n);
                vec3 toEye = projection[2].w == 0.0 ? vec3(0, 0, -1) : -normalize(place);
                vec3 albedo = paint.rgb * mix(vec3(1), color.rgb, paint.a);
                float scatter = finish.z, open = (1.0 - shade.x) * (1.0 - shade.x);

                // Red wraps further round the form than blue and survives occlusion, as light does in skin.
                vec3 wrap = .1 + scatter * vec3(.42, .22, .16);
                vec3 key = clamp((dot(n, KeyLight) + wrap) / (1.0 + wrap), 0.0, 1.0) * vec3(.78, .74, .66);
                vec3 ambient = mix(vec3(.47, .37, .36), vec3(.46, .47, .56), dot(n, skyward) * .5 + .5);
                vec3 shadow = mix(mix(vec3(.2, .17, .25), vec3(.42, .16, .13), scatter), vec3(1), open);
                vec3 light = (ambient * (.84 + .16 * scatter) + key) * shadow;

                float exposed = open * (1.0 - finish.w), edge = 1.0 - clamp(dot(n, toEye), 0.0, 1.0);
                float highlight = finish.x * pow(max(dot(n, normalize(KeyLight + toEye)), 1e-4), finish.y) * exposed;
                float rim = edge * edge * (.14 + .9 * max(dot(n, RimLight), 0.0)) * exposed;
                vec3 sheen = sqrt(albedo);
                vec3 c = albedo * mix(light, vec3(.95), finish.w)
                    + highlight * (sheen + .5)
                    + rim * (albedo * .55 + sheen * vec3(.3, .3, .4) + .03);

                vec3 glare = max(c - .8, 0.0);
                c = pow(max(c - glare * glare / (glare + .25), 1e-6), vec3(1.0 / 2.2));
                surface.rgb = c * color.a + glassy * highlight * (1.0 - color.a);
                surface.a = .045 + .2 * highlight / (highlight + albedo.g + .01);
                grain = shade.y / 6.2831853;
            }
            """;

    /// <summary>
    /// At grain .25 the phases are -.5 and 0, the parabolas give .25 and 0, and strand is .6.
    /// Stripes are at full strength up to about .08 cycles per pixel and gone from about .24.
    /// </summary>
    public const string AvatarFragment = """
        centroid in vec4 surface;
        centroid in float grain;
        uniform vec4 color;
        out vec4 pixel;

        void main() {
            // Two parabolas stand in for sines; stripes finer than a pixel fade out.
            vec2 phase = fract(vec2(grain, 2.0 * grain)) * 2.0 - 1.0;
            float strand = dot(phase * (abs(phase) - 1.0), vec2(2.4, 1.6));
            strand *= clamp(1.5 - 6.28 * fwidth(grain), 0.0, 1.0);
            pixel = vec4(surface.rgb * (1.0 + surface.a * strand), color.a);
        }
        """;
}
