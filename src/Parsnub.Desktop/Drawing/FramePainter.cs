using Silk.NET.OpenGL;
using Texture = Parsnub.Engine.Texture;

namespace Parsnub.Desktop;

/// <summary>Turns a frame's description into OpenGL calls on whatever framebuffer is bound.</summary>
sealed class FramePainter(GL gl, Quality quality) : IDisposable
{
    /// <summary>How puffs, sparks and shots look, none of which is in a scene when it starts.</summary>
    static readonly Look[] effectLooks =
    [
        new(Material.Default),
        new(Material.Unlit),
        new(Material.Flat),
        new(Material.Glow),
        new(Material.Flat, Discs.Crisp, Finish.Transparent),
        new(Material.Glow, Discs.Soft, Finish.Additive),
    ];

    /// <summary>
    /// A driver that draws on the processor starts on a part of the frame only when it is handed over, so the frame is
    /// handed over in parts of about this many triangles, and drawn while the rest is still being sent.
    /// </summary>
    const int IndicesPerFlush = 3 * 8000;

    readonly GpuCache<ShaderFeatures, SurfaceShader> shaders = new(features => new(gl, features));
    readonly GpuCache<Geometry, GpuGeometry> geometries = new(source => new(gl, source));
    readonly TextureStore textures = new(gl, quality);
    int sceneGeneration = -1;
    int takenIn = -1;

    /// <summary>How many textures and buffers the graphics card holds.</summary>
    public int HeldCount => geometries.Count + textures.Count;

    /// <inheritdoc cref="TextureStore.PaintedLate"/>
    public int LatePictures => textures.PaintedLate;

    bool SceneIsNew => sceneGeneration != Scenes.Generation;

    /// <summary>
    /// Once a scene, before any of it is composed: lets go of all that the last scene left on the card, so that the two
    /// are never held together, and paints the pictures and shapes the meshes of the new one. Anything left to its
    /// first sight would be made in play, and stutter.
    /// </summary>
    public void TakeInScene()
    {
        if (takenIn == Scenes.Generation)
            return;
        takenIn = Scenes.Generation;
        geometries.Clear();
        var pictures = Find.EvenInactive<IShowsPictures>()
            .SelectMany(shower => shower.Pictures)
            .Concat(LooksInScene().SelectMany(look => new[] { look.Texture, look.Material.SecondTexture }))
            .Concat(Find.EvenInactive<Renderer>().Select(renderer => renderer.OwnTexture));
        textures.Expect(pictures.OfType<Texture>());
        foreach (var drawable in Find.EvenInactive<Drawable>())
            _ = drawable.DrawnMesh?.Data;
    }

    public void PaintWorld(FrameDescription frame)
    {
        // The sky's dome stops a little under the horizon, and this is the colour beneath.
        var backdrop = frame.Atmosphere.Sky.Below;
        gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, 1);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        if (SceneIsNew)
            WarmUp(frame.Atmosphere);
        Paint(frame.World, frame.View.ToClip, frame.Atmosphere, hasDepth: true, frame.SightCut);
    }

    /// <summary>Paints all that lies over the world, which completes the frame.</summary>
    public void PaintOverlay(FrameDescription frame)
    {
        var fromPixels =
            Matrix4x4.CreateScale(new Vector3(new Vector2(2) / frame.Overlay.Size, 0))
            * Matrix4x4.CreateTranslation(-1, -1, 0);
        Paint(frame.Overlay.Widgets, fromPixels, frame.Atmosphere, hasDepth: false, SightCut.None);
        Paint(frame.Overlay.Cover, fromPixels, frame.Atmosphere, hasDepth: false, SightCut.None);
        if (!frame.OverCover.Calls.IsEmpty)
        {
            Clear(ClearBufferMask.DepthBufferBit);
            Paint(frame.OverCover, frame.View.ToClip, frame.Atmosphere, hasDepth: true, SightCut.None);
        }

        if (SceneIsNew)
        {
            // The screen is still covered, and building the scene has left as much garbage as the scene itself takes.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
            sceneGeneration = Scenes.Generation;
        }
    }

    public void Dispose()
    {
        shaders.Clear();
        geometries.Clear();
        textures.Dispose();
    }

    // The driver is made to compile what each look needs by drawing a triangle of no size, behind the transition
    // instead of with a stutter when a thing first comes into view. Scenery may be cut away or not.
    void WarmUp(Atmosphere air)
    {
        var nothing = new Geometry();
        nothing.AddTriangle(nothing.Add(default), 0, 0);
        gl.Enable(EnableCap.DepthTest);
        var somewhere = new SightCut(Vector3.Zero, Vector3.One, 0);
        foreach (var look in LooksInScene())
        {
            foreach (var cut in (ReadOnlySpan<SightCut>)[SightCut.None, somewhere])
            {
                Use(look with { Yield = look.HidesWhatIsBehind ? 1 : 0 }, Matrix4x4.Identity, Vector3.Zero, air, cut);
                geometries[nothing].Draw(0, 3);
            }
        }
    }

    static IEnumerable<Look> LooksInScene() =>
        Find.EvenInactive<Drawable>().Select(drawable => drawable.Look).Union(effectLooks);

    void Clear(ClearBufferMask what)
    {
        gl.DepthMask(true);
        gl.Clear(what);
    }

    void Paint(Batch pass, in Matrix4x4 toClip, Atmosphere air, bool hasDepth, in SightCut cut)
    {
        Switch(EnableCap.DepthTest, hasDepth);
        Look? inUse = null;
        int unsent = 0;
        foreach (var call in pass.Calls)
        {
            if (inUse != call.Look)
                Use(call.Look, toClip, pass.View.Position, air, cut);
            inUse = call.Look;
            geometries[call.Geometry].Draw(call.First, call.Count);
            unsent += call.Count;
            if (unsent >= IndicesPerFlush)
            {
                gl.Flush();
                unsent = 0;
            }
        }
    }

    void Use(in Look look, in Matrix4x4 toClip, Vector3 eye, Atmosphere air, in SightCut cut)
    {
        shaders[SurfaceShader.FeaturesOf(look, cut)].Use(look, toClip, eye, air, cut);

        // Uploading uses the first unit, so that one is bound last.
        if (look.Material.SecondTexture is { } second)
            textures[second].Bind(unit: 1);
        if (look.Texture is { } first)
            textures[first].Bind(unit: 0);

        Switch(EnableCap.CullFace, !look.Material.TwoSided);
        Switch(EnableCap.Blend, !look.HidesWhatIsBehind);
        gl.BlendFunc(
            BlendingFactor.One,
            look.Finish == Finish.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha
        );
        gl.DepthMask(look.HidesWhatIsBehind && !look.Material.IsBackdrop);
        gl.DepthRange(look.Material.IsBackdrop ? 1d : 0d, 1d);
    }

    void Switch(EnableCap what, bool on)
    {
        if (on)
            gl.Enable(what);
        else
            gl.Disable(what);
    }
}
