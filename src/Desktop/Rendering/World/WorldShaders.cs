namespace Lanemarch.Desktop;

/// <summary>The shaders of meshes and of the sky. They light per vertex, to spare a software rasteriser.</summary>
internal sealed class WorldShaders(Gpu gpu)
{
    /// <summary>The share of the screen, from the top, over which the zenith fades into the haze.</summary>
    private const float ZenithShare = 0.3f;

    // The fog has the colour of the sky behind it, so that the far end of the world cannot be made out.
    private const string Backdrop = """
        uniform vec3 haze;
        uniform vec3 zenith;
        uniform vec2 zenithRamp;
        out vec4 result;

        vec3 backdrop()
        {
            return mix(haze, zenith, max(gl_FragCoord.y * zenithRamp.x + zenithRamp.y, 0.0));
        }

        """;

    private const string SkyVertexSource = """
        void main()
        {
            gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 1.0, 1.0);
        }
        """;

    private const string SkyFragmentSource = Backdrop + """
        void main()
        {
            result = vec4(backdrop(), 1.0);
        }
        """;

    private const string MeshVertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 uv;
        layout(location = 4) in mat4x3 placement;
        layout(location = 8) in vec4 materialColor;
        uniform mat4 viewProjection;
        uniform vec4 fogPlane;
        uniform vec3 eye, toSun, sun, skyLight, groundLight;
        uniform vec2 textureOffset;
        uniform bool isLit, isTwoSided;
        out vec4 tint;
        #ifdef FOGGED
        out float fog;
        #endif
        #ifdef TEXTURED
        out vec2 texel;
        #endif

        void main()
        {
            vec4 world = vec4(placement * vec4(position, 1.0), 1.0);
            gl_Position = viewProjection * world;
            tint = color * materialColor;
        #ifdef FOGGED
            fog = dot(fogPlane, world);
        #endif
        #ifdef TEXTURED
            texel = (uv + textureOffset) * vec2(1.0, -1.0);
        #endif

            mat3 axes = mat3(placement);
            vec3 squares = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            vec3 facing = normalize(axes * (normal / max(squares, 1e-8)) + vec3(0.0, 1e-9, 0.0));
            if (isTwoSided)
                facing = faceforward(facing, world.xyz - eye, facing);
            if (isLit)
                tint.rgb *= mix(groundLight, skyLight, facing.y * 0.5 + 0.5) + sun * max(dot(facing, toSun), 0.0);
        }
        """;

    private const string MeshFragmentSource = Backdrop + """
        uniform bool isAdditive;
        in vec4 tint;
        #ifdef FOGGED
        in float fog;
        #endif
        #ifdef TEXTURED
        uniform sampler2D picture;
        in vec2 texel;
        #endif

        void main()
        {
        #ifdef OPAQUE
            vec4 surface = vec4(tint.rgb, 1.0);
        #else
            vec4 surface = vec4(tint.rgb * tint.a, tint.a);
        #endif
        #ifdef TEXTURED
            surface *= texture(picture, texel);
        #endif
        #ifdef OPAQUE
            result = vec4(surface.rgb, 1.0);
        #else
            result = vec4(surface.rgb, isAdditive ? 0.0 : surface.a);
        #endif
        #if defined(FOGGED) && defined(OPAQUE)
            result.rgb = mix(result.rgb, backdrop(), clamp(fog, 0.0, 1.0));
        #elif defined(FOGGED)
            result *= 1.0 - clamp(fog, 0.0, 1.0);
        #endif
        }
        """;

    private readonly ShaderProgram skyProgram = new(gpu.Gl, SkyVertexSource, SkyFragmentSource);
    private readonly Dictionary<Variant, ShaderProgram> meshPrograms = [];
    private readonly HashSet<ShaderProgram> upToDate = [];

    public void BeginFrame() => upToDate.Clear();

    public void UseForSky(Sky sky)
    {
        skyProgram.Use();
        SetBackdrop(skyProgram, sky);
    }

    public void UseFor(in Surface surface, in Eye eye)
    {
        var variant = new Variant(surface.Blending == Blending.Opaque, surface.Texture is not null, surface.IsFogged);
        if (!meshPrograms.TryGetValue(variant, out var program))
            meshPrograms[variant] = program = Compile(variant);

        program.Use();
        if (upToDate.Add(program))
            SetView(program, eye);

        program.Set("isLit", surface.IsLit);
        program.Set("isTwoSided", surface.IsTwoSided);
        program.Set("isAdditive", surface.Blending == Blending.Additive);
        program.Set("textureOffset", surface.TextureOffset - Vector2.Round(surface.TextureOffset));
    }

    private ShaderProgram Compile(Variant variant) => new(gpu.Gl, MeshVertexSource, MeshFragmentSource, $"""
        {(variant.IsOpaque ? "#define OPAQUE" : "")}
        {(variant.IsTextured ? "#define TEXTURED" : "")}
        {(variant.IsFogged ? "#define FOGGED" : "")}
        """);

    private void SetView(ShaderProgram program, in Eye eye)
    {
        SetBackdrop(program, eye.Sky);
        program.Set("viewProjection", eye.View * eye.Projection);
        program.Set("fogPlane", (eye.DepthPlane - Vector4.UnitW * eye.Sky.Fog.Start) / eye.FogDepth);
        program.Set("eye", eye.Position);
        program.Set("toSun", -eye.Sky.SunDirection.Direction());
        program.Set("sun", eye.Sky.Sun);
        program.Set("skyLight", eye.Sky.SkyLight);
        program.Set("groundLight", eye.Sky.GroundLight);
    }

    private void SetBackdrop(ShaderProgram program, Sky sky)
    {
        var (top, rampHeight) = (gpu.Viewport.Y + gpu.Viewport.Height, gpu.Viewport.Height * ZenithShare);
        program.Set("haze", sky.Haze);
        program.Set("zenith", sky.Zenith);
        program.Set("zenithRamp", new Vector2(1, rampHeight - top) / rampHeight);
    }

    private readonly record struct Variant(bool IsOpaque, bool IsTextured, bool IsFogged);
}
