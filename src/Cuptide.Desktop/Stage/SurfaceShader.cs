using Cuptide.Desktop.Drawing;
using Cuptide.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Cuptide.Desktop.Stage;

/// <summary>
/// The program for one kind of <see cref="Shading"/>. Without a graphics card every step for a pixel counts, so light
/// is worked out at the vertices and each kind is compiled with only its own steps.
/// </summary>
internal sealed class SurfaceShader
{
    public const int ShadowUnit = 1;

    private const string Shared = """
        // A colour's shadow tone is richer as well as darker, so that yellow turns amber and not olive.
        vec3 deepen(vec3 colour) { return colour * (.35 + .65 * colour) * vec3(.80, .72, .76); }

        VARYING vec4 colour;
        VARYING vec2 uv;
        VARYING float light;
        VARYING vec2 shadowUv;
        VARYING vec4 shadowShares;
        flat VARYING vec4 pattern;
        flat VARYING vec4 bearings;
        flat VARYING vec3 wellColour;
        flat VARYING vec3 lipColour;

        """;

    private const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 vertexUv;
        layout(location = 3) in vec4 coat;
        layout(location = 4) in mat4 toWorld;
        layout(location = 8) in vec4 paint;
        layout(location = 9) in vec4 bright;
        layout(location = 10) in vec4 measures;
        uniform mat4 toClip;
        uniform vec4 eyeAndPixel;
        uniform vec4 shadowArea;
        uniform vec4 shadowHeights;

        const vec3 ToSun = vec3(-.42, .86, .29);
        const vec3 CoolTone = vec3(.28, .13, .20);
        const vec3 Haze = vec3(.08, .06, .10);

        // What is paler than the paint fades first, or it would glare on a dimmed surface.
        vec3 lit(vec3 surface) {
            surface -= max(surface - paint.rgb, 0.) * min(1.8 * (1. - bright.rgb), 1.);
            return mix(surface * CoolTone + Haze, surface, bright.rgb);
        }

        void main() {
            vec4 world = toWorld * vec4(position, 1);
            gl_Position = toClip * world;
            uv = vertexUv;
            light = clamp(dot(normalize(mat3(toWorld) * normal), ToSun) * 1.05 + .12, 0., 1.);
        #if defined(Veil)
            colour = vec4(coat.rgb * coat.a, coat.a);
        #elif defined(Skinned)
            colour = paint;
            light = min(light * 1.2 + .45, 1.);
        #else
            vec3 surface = mix(paint.rgb, coat.rgb, coat.a);
            colour = vec4(lit(mix(deepen(surface), surface, light)), 1);
        #endif

            // The last of the pattern is the width of a pixel, for smooth edges.
            pattern = vec4(measures.xyz, gl_Position.w * eyeAndPixel.w);

            // For wells: how far the line of sight slides on its way down, and where the sun is, in the mesh's terms.
            vec3 sight = (toWorld[3].xyz - eyeAndPixel.xyz) * mat3(toWorld);
            bearings = vec4(sight.xz / -sight.y * measures.z, normalize((ToSun * mat3(toWorld)).xz));
            wellColour = lit(deepen(paint.rgb));
            lipColour = lit(mix(paint.rgb, vec3(1), .6));

            shadowUv = (world.xz - shadowArea.xy) / shadowArea.zw;
            vec4 above = vec4(shadowHeights.yzw, 2. * shadowHeights.w - shadowHeights.z);
            vec4 passed = clamp((world.y - shadowHeights) / (above - shadowHeights), 0., 1.);
            shadowShares = vec4(1, passed.xyz) - passed;
        }
        """;

    private const string FragmentShader = """
        uniform sampler2D picture;
        uniform sampler2D shadows;
        out vec4 result;

        float shadow() { return dot(texture(shadows, shadowUv), shadowShares); }

        float beyond(float edge, float value) { return clamp((value - edge) / pattern.w + .5, 0., 1.); }

        // The line of sight is followed into the well: hundreds of them as triangles would cost more than all else.
        vec3 withWell(vec3 deck) {
            vec2 mouth = fract(uv) - .5;
            float radius = length(mouth);
            float sunward = dot(mouth, bearings.zw) / pattern.x;
            float fromBottom = length(mouth + bearings.xy);
            vec3 wall = wellColour * (.66 + .52 * fromBottom - .14 * sunward);
            vec3 well = mix(wellColour * .68, wall, beyond(pattern.y, fromBottom));
            well = mix(well, wellColour * .55, beyond(pattern.x - .04, radius));
            vec3 lip = mix(deck, lipColour, clamp(.15 + .6 * sunward, 0., 1.));
            return mix(well, mix(lip, deck, beyond(pattern.x + .05, radius)), beyond(pattern.x, radius));
        }

        void main() {
        #if defined(Skinned)
            vec4 skin = texture(picture, uv);
            vec3 surface = colour.rgb * (1. - skin.a) + skin.rgb;
            result = vec4(mix(deepen(surface), surface, light), 1);
        #elif defined(Wells)
            result = vec4(withWell(colour.rgb) * (1. - shadow() * vec3(.40, .46, .38)), 1);
        #elif defined(Stripes)
            float along = abs(fract(uv.x + abs(uv.y) - pattern.x) - .5);
            result = vec4(colour.rgb * (1. + .34 * beyond(.3, along)), 1);
        #elif defined(Picture)
            result = texture(picture, uv);
        #elif defined(Shadows)
            result = vec4(.30, .15, .12, 1) * .46 * texture(shadows, shadowUv).r;
        #else
            result = colour;
        #endif
        }
        """;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly int toClip;
    private readonly int eyeAndPixel;
    private readonly int shadowArea;
    private readonly int shadowHeights;

    public SurfaceShader(GL gl, Shading shading)
    {
        this.gl = gl;
        program = new ShaderProgram(
            gl,
            $"#define {shading}\n#define VARYING out\n{Shared}{VertexShader}",
            $"#define {shading}\n#define VARYING in\n{Shared}{FragmentShader}");
        toClip = program.Uniform(nameof(toClip));
        eyeAndPixel = program.Uniform(nameof(eyeAndPixel));
        shadowArea = program.Uniform(nameof(shadowArea));
        shadowHeights = program.Uniform(nameof(shadowHeights));
        program.Use();
        gl.Uniform1(program.Uniform("shadows"), ShadowUnit);
    }

    public unsafe void Use(in Viewpoint view, ShadowRoom? room)
    {
        program.Use();
        var matrix = view.ToClip;
        gl.UniformMatrix4(toClip, 1, transpose: false, (float*)&matrix);
        gl.Uniform4(eyeAndPixel, new Vector4(view.Eye, view.PixelAtUnitDistance));
        if (room is not null)
        {
            gl.Uniform4(shadowArea, room.Area.ToVector4());
            gl.Uniform4(shadowHeights, room.Heights);
        }
    }
}
