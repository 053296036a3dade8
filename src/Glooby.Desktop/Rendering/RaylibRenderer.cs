using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Raylib_cs;
using EngineMaterial = Glooby.Engine.Rendering.Material;
using RlMaterial = Raylib_cs.Material;

namespace Glooby.Desktop.Rendering;

/// <summary>
/// Draws the engine's draw list. Everything arrives in the game's left-handed space; here alone it is
/// mirrored in z into GL's right-handed view, which keeps the picture and flips the winding.
/// </summary>
internal sealed unsafe class RaylibRenderer : IDisposable
{
    private const int RlTriangles = 0x0004;
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1, 1, -1);

    private readonly Shader toon;
    private RlMaterial toonMaterial;
    private RlMaterial unlitMaterial;
    private readonly int locSunDir, locSunColour, locShadowColour, locRim, locEye, locFog, locFogRange, locGround, locEmission, locFlash;
    private readonly List<DrawItem> transparent = [];
    // See-through items are drawn farthest first from this pass's eye; the comparison is made once, not per frame.
    private Vector3 sortEye;
    private static int FarthestFirst(DrawItem a, DrawItem b, Vector3 eye) =>
        Vector3.DistanceSquared(b.World.Translation, eye).CompareTo(Vector3.DistanceSquared(a.World.Translation, eye));
    private Comparison<DrawItem>? farthestFirst;
    private readonly List<DrawItem> opaque = [];
    private Letterbox box;
    private int windowHeight;

    public RaylibRenderer()
    {
        toon = Raylib.LoadShaderFromMemory(Shaders.ToonVertex, Shaders.ToonFragment);
        toonMaterial = Raylib.LoadMaterialDefault();
        toonMaterial.Shader = toon;
        unlitMaterial = Raylib.LoadMaterialDefault();
        locSunDir = Raylib.GetShaderLocation(toon, "sunDir");
        locSunColour = Raylib.GetShaderLocation(toon, "sunColour");
        locShadowColour = Raylib.GetShaderLocation(toon, "shadowColour");
        locRim = Raylib.GetShaderLocation(toon, "rimColour");
        locEye = Raylib.GetShaderLocation(toon, "eye");
        locFog = Raylib.GetShaderLocation(toon, "fogColour");
        locFogRange = Raylib.GetShaderLocation(toon, "fogRange");
        locGround = Raylib.GetShaderLocation(toon, "ground");
        locEmission = Raylib.GetShaderLocation(toon, "emission");
        locFlash = Raylib.GetShaderLocation(toon, "flash");
    }

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>
    /// Counts the pixels each frame shades (those that pass the depth test), the work a processor-drawn
    /// frame spends most on. Off in play: reading the count waits for the frame to be drawn.
    /// </summary>
    public bool CountFragments { get; set; }
    /// <summary>Pixels shaded by the last frame's scene cameras and by its interface cameras (when counting).</summary>
    public (long Scene, long Interface) Fragments { get; private set; }
    private uint fragmentQuery;
    private long sceneFragments, interfaceFragments;

    /// <summary>Draws one frame into the letterboxed view of a window of the given render size.</summary>
    public void Render(DrawList list, Glooby.Engine.Scenes.ScreenInfo screen, int renderWidth, int renderHeight)
    {
        GpuMesh.FreeOrphans();
        box = Letterbox.Fit(screen, renderWidth, renderHeight);
        windowHeight = renderHeight;
        DrawCalls = 0;
        Triangles = 0;
        sceneFragments = interfaceFragments = 0;
        Raylib.ClearBackground(ToColor(list.Letterbox));
        Rlgl.Viewport((int)box.X, (int)(renderHeight - box.Y - box.Height), (int)box.Width, (int)box.Height);

        foreach (var pass in list.Passes) DrawPass(pass);

        if (list.Overlay.A > 0.001f) DrawFullScreen(list.Overlay, list.Overlay);
        Rlgl.DrawRenderBatchActive();
        Fragments = (sceneFragments, interfaceFragments);
        Rlgl.Viewport(0, 0, renderWidth, renderHeight);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(Matrix4x4.CreateOrthographicOffCenter(0, renderWidth, renderHeight, 0, -1, 1)));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
    }

    private void DrawPass(DrawPass pass)
    {
        EndSprites();
        if (CountFragments) BeginCounting();
        // A sorted pass paints its sky after the opaque models, only where none of them stands: most of a
        // town's view is ground, and every pixel of sky under it would be shaded for nothing.
        bool skyAfterOpaque = pass.Clear == CameraClear.Sky && !pass.PainterOrder;
        switch (pass.Clear)
        {
            case CameraClear.Sky when !skyAfterOpaque:
                DrawSky(pass, behindModels: false);
                Gl.Clear(Gl.DepthBufferBit);
                break;
            case CameraClear.Sky:
            case CameraClear.DepthOnly:
                Gl.Clear(Gl.DepthBufferBit);
                break;
        }

        var cam = pass.Camera;
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(GlProjection(cam)));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(pass.View * MirrorZ));
        SetLighting(pass);

        if (pass.PainterOrder) DrawInOrder(pass);
        else DrawSorted(pass, skyAfterOpaque);
        EndSprites();
        EndModels();
        SetClip(null);
        if (CountFragments)
        {
            long n = EndCounting();
            if (pass.PainterOrder) interfaceFragments += n; else sceneFragments += n;
        }
    }

    private void BeginCounting()
    {
        if (fragmentQuery == 0) { uint id; Gl.GenQueries(1, &id); fragmentQuery = id; }
        Gl.BeginQuery(Gl.SamplesPassed, fragmentQuery);
    }

    private long EndCounting()
    {
        Gl.EndQuery(Gl.SamplesPassed);
        uint n;
        Gl.GetQueryObject(fragmentQuery, Gl.QueryResult, &n);
        return n;
    }

    private void DrawSorted(DrawPass pass, bool skyAfterOpaque)
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        transparent.Clear();
        opaque.Clear();
        var eye = pass.EyePosition;
        foreach (var item in pass.Items)
            (IsTransparent(item) ? transparent : opaque).Add(item);
        SortFrontToBack(eye);
        // Nothing shows through an opaque model, so its pixels are written, not blended with what lies behind.
        Rlgl.DisableColorBlend();
        for (int i = 0; i < opaque.Count; i++) DrawItem(opaqueOrder[i], depth: true);
        EndModels();
        Rlgl.EnableColorBlend();
        if (skyAfterOpaque)
        {
            DrawSky(pass, behindModels: true);
            Rlgl.SetMatrixProjection(Matrix4x4.Transpose(GlProjection(pass.Camera)));
            Rlgl.SetMatrixModelView(Matrix4x4.Transpose(pass.View * MirrorZ));
            Rlgl.EnableDepthMask();
        }
        sortEye = eye;
        transparent.Sort(farthestFirst ??= (a, b) => FarthestFirst(a, b, sortEye));
        EndSprites();
        Rlgl.DisableDepthMask();
        foreach (var item in transparent) DrawItem(item, depth: true);
        EndSprites();
        Rlgl.EnableDepthMask();
    }

    private DrawItem[] opaqueOrder = new DrawItem[256];
    private float[] opaqueKeys = new float[256];

    /// <summary>
    /// Near to far, so the depth test throws away hidden pixels before they are shaded. A model counts as
    /// far as its farthest reach: ground, lawns and hills lie under and behind everything else, so they
    /// go last and are shaded only where nothing stands on them.
    /// </summary>
    private void SortFrontToBack(Vector3 eye)
    {
        int n = opaque.Count;
        if (opaqueOrder.Length < n)
        {
            opaqueOrder = new DrawItem[n * 2];
            opaqueKeys = new float[n * 2];
        }
        for (int i = 0; i < n; i++)
        {
            var item = opaque[i];
            var world = item.Mesh.Bounds.Transformed(item.World);
            opaqueOrder[i] = item;
            opaqueKeys[i] = Vector3.Distance(world.Center, eye) + world.Extents.Length();
        }
        Array.Sort(opaqueKeys, opaqueOrder, 0, n);
    }

    /// <summary>The interface: hierarchy order, no depth between widgets; each run of 3D models gets a fresh depth buffer.</summary>
    private void DrawInOrder(DrawPass pass)
    {
        bool inModels = false;
        foreach (var item in pass.Items)
        {
            bool model = item.Material.Shader == ShaderKind.Toon && item.Material.DepthTest;
            if (model && !inModels)
            {
                EndSprites();
                Gl.Clear(Gl.DepthBufferBit);
            }
            inModels = model;
            DrawItem(item, depth: model);
        }
    }

    private static bool IsTransparent(in DrawItem item) =>
        item.Material.Transparent || item.Material.Shader is ShaderKind.Sprite or ShaderKind.Additive || item.Tint.A < 0.999f;

    private Rect? currentClip;

    private void SetClip(Rect? clip)
    {
        if (clip == currentClip) return;
        EndSprites();
        currentClip = clip;
        if (clip is not { } r) { Rlgl.DisableScissorTest(); return; }
        Rlgl.EnableScissorTest();
        // Logical (lower-left origin) to GL window pixels (also lower-left origin).
        int x = (int)MathF.Floor(box.X + r.X * box.Scale);
        int y = (int)MathF.Floor(windowHeight - box.Y - box.Height + r.Y * box.Scale);
        Rlgl.Scissor(x, y, (int)MathF.Ceiling(r.Width * box.Scale), (int)MathF.Ceiling(r.Height * box.Scale));
    }

    private void DrawItem(in DrawItem item, bool depth)
    {
        SetClip(item.Clip);
        var mat = item.Material;
        Triangles += item.Mesh.TriangleCount;
        switch (mat.Shader)
        {
            case ShaderKind.Toon:
            case ShaderKind.Unlit:
                DrawModel(item, depth);
                break;
            default:
                DrawSprite(item, depth);
                break;
        }
    }

    private void DrawModel(in DrawItem item, bool depth)
    {
        EndSprites();
        if (depth) Rlgl.EnableDepthTest(); else Rlgl.DisableDepthTest();
        if (item.Material.DepthTest == false) Rlgl.DisableDepthTest();
        BeginModels();
        var colour = item.Material.Colour * item.Tint;
        var rl = item.Material.Shader == ShaderKind.Toon ? toonMaterial : unlitMaterial;
        rl.Maps[0].Color = ToColor(colour);
        if (item.Material.Shader == ShaderKind.Toon)
        {
            Raylib.SetShaderValue(toon, locEmission, item.Material.Emission, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(toon, locFlash, item.Material.GetFloat("_Flash"), ShaderUniformDataType.Float);
        }
        var gpu = MeshUploader.Get(item.Mesh);
        var model = Matrix4x4.Transpose(item.World);
        foreach (var piece in gpu.Pieces)
        {
            Raylib.DrawMesh(piece, rl, model);
            DrawCalls++;
        }
    }

    // Culling and winding stay set over a run of models: flipping them for each one makes the driver
    // rebuild its rasteriser state before every draw.
    private bool modelState;

    private void BeginModels()
    {
        if (modelState) return;
        Rlgl.EnableBackfaceCulling();
        Gl.FrontFace(Gl.Cw);
        modelState = true;
    }

    private void EndModels()
    {
        if (!modelState) return;
        Gl.FrontFace(Gl.Ccw);
        Rlgl.DisableBackfaceCulling();
        modelState = false;
    }

    /// <summary>Textured, tinted triangles through the batch: transformed here, so widgets and particles share draws.</summary>
    private void DrawSprite(in DrawItem item, bool depth)
    {
        EndModels();
        var mat = item.Material;
        var mesh = item.Mesh;
        var blend = mat.Shader == ShaderKind.Additive ? BlendMode.Additive : BlendMode.Alpha;
        uint texId = mat.Texture is { } t ? TextureUploader.Get(t).Id : Rlgl.GetTextureIdDefault();
        // GL state applies when the batch is drawn, so change it only between batches.
        if (depth != spriteDepth || blend != spriteBlend || texId != spriteTexture)
        {
            Rlgl.DrawRenderBatchActive();
            if (depth) Rlgl.EnableDepthTest(); else Rlgl.DisableDepthTest();
            Rlgl.DisableBackfaceCulling();
            Raylib.BeginBlendMode(blend);
            spriteDepth = depth;
            spriteBlend = blend;
            spriteTexture = texId;
            DrawCalls++;
        }
        var tint = mat.Colour * item.Tint;
        var offset = mat.TextureOffset;
        var scale = mat.TextureScale;
        bool hasUv = mesh.Uvs.Length == mesh.Positions.Length;
        var idx = mesh.Indices;
        // Begin falls back to the default texture when the draw mode changes, so the texture goes after it.
        Rlgl.Begin(RlTriangles);
        Rlgl.SetTexture(texId);
        for (int i = 0; i < idx.Length; i++)
        {
            if (i % 3 == 0 && Rlgl.CheckRenderBatchLimit(3)) { Rlgl.Begin(RlTriangles); Rlgl.SetTexture(texId); DrawCalls++; }
            int v = idx[i];
            var c = mesh.Colours[v] * tint;
            Rlgl.Color4f(c.R, c.G, c.B, c.A);
            var uv = hasUv ? mesh.Uvs[v] * scale + offset : Vector2.Zero;
            Rlgl.TexCoord2f(uv.X, uv.Y);
            var p = Vector3.Transform(mesh.Positions[v], item.World);
            Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }
        Rlgl.End();
    }

    private bool spriteDepth;
    private BlendMode spriteBlend = (BlendMode)(-1);
    private uint spriteTexture = uint.MaxValue;

    /// <summary>Anything drawn outside the batch must see it emptied first, and the batch's state forgotten.</summary>
    private void EndSprites()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        spriteBlend = (BlendMode)(-1);
        spriteTexture = uint.MaxValue;
    }

    /// <summary>
    /// The sky's gradient over the whole view, unblended since it covers everything. Behind the models it
    /// sits at the far end of the depth range and is tested against them, so it lands only where the
    /// depth buffer is still clear.
    /// </summary>
    private void DrawSky(DrawPass pass, bool behindModels)
    {
        Rlgl.DisableColorBlend();
        DrawFullScreen(pass.Lighting.SkyTop, pass.Lighting.SkyHorizon, behindModels);
        Rlgl.EnableColorBlend();
        Rlgl.DrawRenderBatchActive();
    }

    private void DrawFullScreen(Colour top, Colour bottom, bool atFarEnd = false)
    {
        EndSprites();
        EndModels();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(Matrix4x4.CreateOrthographicOffCenter(0, 1, 0, 1, -1, 1)));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        // z -1 maps to depth 1, the cleared value, which the less-or-equal test lets through.
        float z = atFarEnd ? -1f : 0f;
        if (atFarEnd)
        {
            Rlgl.EnableDepthTest();
            Rlgl.DisableDepthMask();
        }
        else Rlgl.DisableDepthTest();
        Raylib.BeginBlendMode(BlendMode.Alpha);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(RlTriangles);
        void V(float x, float y, Colour c) { Rlgl.Color4f(c.R, c.G, c.B, c.A); Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(x, y, z); }
        V(0, 0, bottom); V(1, 0, bottom); V(1, 1, top);
        V(0, 0, bottom); V(1, 1, top); V(0, 1, top);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        DrawCalls++;
    }

    private void SetLighting(DrawPass pass)
    {
        var l = pass.Lighting;
        Vec3(locSunDir, Vector3.Normalize(l.SunDirection));
        Vec3(locSunColour, new Vector3(l.Sun.R, l.Sun.G, l.Sun.B));
        Vec3(locShadowColour, new Vector3(l.Shadow.R, l.Shadow.G, l.Shadow.B));
        Raylib.SetShaderValue(toon, locRim, l.Rim.ToVector4(), ShaderUniformDataType.Vec4);
        Vec3(locEye, pass.EyePosition);
        Vec3(locFog, new Vector3(l.Fog.R, l.Fog.G, l.Fog.B));
        Raylib.SetShaderValue(toon, locFogRange, new Vector2(l.FogStart, 1f / MathF.Max(l.FogEnd - l.FogStart, 0.001f)), ShaderUniformDataType.Vec2);
        Vec3(locGround, new Vector3(l.GroundDarkHeight, l.GroundDarkAmount, l.GroundLevel));
    }

    private void Vec3(int loc, Vector3 v) => Raylib.SetShaderValue(toon, loc, v, ShaderUniformDataType.Vec3);

    /// <summary>GL's right-handed projection for a camera that, after the z mirror, looks down -z.</summary>
    private static Matrix4x4 GlProjection(Camera cam)
    {
        if (cam.Orthographic)
        {
            float h = cam.OrthographicSize, w = h * cam.Aspect;
            return Matrix4x4.CreateOrthographicOffCenter(-w, w, -h, h, cam.Near, cam.Far);
        }
        return Matrix4x4.CreatePerspectiveFieldOfView(cam.FieldOfView * Rotation.Deg2Rad, cam.Aspect, cam.Near, cam.Far);
    }

    private static Color ToColor(Colour c)
    {
        uint v = c.ToRgba32();
        return new Color((byte)v, (byte)(v >> 8), (byte)(v >> 16), (byte)(v >> 24));
    }

    public void Dispose() => Raylib.UnloadShader(toon);
}
