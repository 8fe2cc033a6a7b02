/*
 * Draws one frame of a 3D scene through its camera, with passes whose order matters because each
 * relies on the depth buffer the earlier ones left. Draw drops its caches when the scene changes,
 * has Gather sort the components into reused lists, sets the view state, then runs the passes. The
 * view fields (frustum, viewEye, pixelsPerUnitAtOneMetre) must be set before a pass culls or
 * measures. A single raylib material and shader are shared by the mesh draws, so each pass sets
 * colour, surface and picture itself instead of trusting what the last draw left.
 */
using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// The 3D pass: opaque renderers (merged into static batches where they stand still), outline hulls, world
/// text, then transparent renderers back to front and particle puffs, and last the player's own layer (hands
/// and what they carry) over all of it. Everything is gathered in one walk over the scene's components into
/// reused lists, and whatever lies wholly outside the camera's view is skipped.
/// </summary>
internal sealed class SceneDrawer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    /// <summary>
    /// One shared instance on purpose: StaticBatches compares and groups materials by reference, so
    /// a new fallback per frame would look like a changed material and nothing without a material
    /// would ever settle.
    /// </summary>
    private static readonly Material Fallback = new("Default", new Color(0.8f, 0.8f, 0.8f));
    private static readonly Comparison<(MeshRenderer Renderer, float Distance)> FarthestFirst = (a, b) => b.Distance.CompareTo(a.Distance);

    private readonly MeshCache meshes = new();
    private readonly LitShader shader = new();
    private readonly SurfaceTextures pictures = new();
    private readonly WorldMatrices matrices = new();
    private readonly StaticBatches batches;
    private readonly MovingBatch moving = new();
    private ViewFrustum frustum;
    /// <summary>
    /// The eye in the drawing frame. Scene positions must go through Handedness.ToRight before they
    /// are measured against it.
    /// </summary>
    private Vector3 viewEye;
    private float pixelsPerUnitAtOneMetre = 600f;
    private readonly WorldTextDrawer textDrawer;
    private static readonly Comparison<(StaticBatches.Batch? Batch, MeshRenderer? Renderer, float Distance)> NearestFirst = (a, b) => a.Distance.CompareTo(b.Distance);

    private readonly List<MeshRenderer> opaque = new();
    private readonly List<(StaticBatches.Batch? Batch, MeshRenderer? Renderer, float Distance)> nearFirst = new();
    private readonly List<(MeshRenderer Renderer, float Distance)> transparent = new();
    private readonly List<WorldText> texts = new();
    private readonly List<ParticleBurst> bursts = new();
    private readonly List<Outline> outlines = new();
    private readonly List<ViewOverlay> overlays = new();
    private readonly List<MeshRenderer> overlaid = new();
    /// <summary>
    /// Kept as a field so RemoveAll needs no new delegate each frame.
    /// </summary>
    private readonly Predicate<MeshRenderer> isOverlaid;
    /// <summary>
    /// Stamped into MeshRenderer.OverlayFrame to mark a renderer as overlaid. Raising it in Gather
    /// makes last frame's marks stale, so they need no clearing.
    /// </summary>
    private int frameNumber;
    private RlMaterial material;
    private readonly Texture2D plainTexture;
    private Scene? lastScene;
    private int framesSincePrune;

    public SceneDrawer(FontAtlas font)
    {
        material = Rl.LoadMaterialDefault();
        // Must be read before the first SetPicture, which overwrites this same texture slot.
        plainTexture = GetPlain(material);
        if (shader.IsValid)
        {
            material.Shader = shader.Shader;
        }
        else
        {
            Log.Error("the lighting shader did not compile; drawing unlit");
        }

        // Reads frameNumber when called, not when created, so the one delegate stays right for
        // later frames.
        isOverlaid = r => r.OverlayFrame == frameNumber;
        textDrawer = new WorldTextDrawer(font, matrices);
        // Shares both caches with the drawer, so merged vertices come from the same matrices and
        // meshes that lone draws use.
        batches = new StaticBatches(meshes, matrices);
    }

    /// <summary>Merged meshes drawn in place of still renderers; for benchmarks.</summary>
    public int BatchCount => batches.Current.Count;

    /// <summary>Draw calls of the last frame's opaque pass; for benchmarks.</summary>
    public int OpaqueDraws { get; private set; }

    /// <summary>Clears with the camera's background and draws the scene through it. Returns false with no camera.</summary>
    public bool Draw(Scene? scene, float time)
    {
        if (scene is null)
        {
            Rl.ClearBackground(Raylib_cs.Color.Black);
            return false;
        }

        if (!ReferenceEquals(scene, lastScene))
        {
            // Cached matrices and merged meshes belong to the old scene's objects; keeping them
            // would hold those objects in memory and go on drawing the old batches.
            matrices.Clear();
            batches.Clear();
            lastScene = scene;
        }
        else if (++framesSincePrune > 600)
        {
            // Reached on the 601st frame in a row that finds the same scene; destroyed transforms
            // stay cached until then.
            framesSincePrune = 0;
            matrices.Prune();
        }

        Gather(scene, out var camera, out var light);
        if (camera is null)
        {
            Rl.ClearBackground(Raylib_cs.Color.Black);
            return false;
        }

        Rl.ClearBackground(ColorConvert.ToRl(camera.background));
        var pose = Handedness.CameraPose(camera.transform.position, camera.transform.rotation);
        var view = new Camera3D(pose.Position, pose.Target, pose.Up, camera.fieldOfView, CameraProjection.Perspective);
        Rlgl.SetClipPlanes(camera.nearClipPlane, camera.farClipPlane);
        SetSun(light);
        // Max keeps a window of zero height from dividing by zero, and the float cast keeps the
        // fraction.
        float aspect = Rl.GetScreenWidth() / (float)Math.Max(1, Rl.GetScreenHeight());
        frustum = ViewFrustum.Of(pose.Position, pose.Target, pose.Up, camera.fieldOfView, aspect, camera.nearClipPlane, camera.farClipPlane);
        viewEye = pose.Position;
        // Half the vertical field of view in radians is degrees * PI / 360. At 1080 pixels and 60
        // degrees this is 1080 / (2 * tan 30°), about 935 pixels for one unit seen from one unit
        // away.
        pixelsPerUnitAtOneMetre = Rl.GetScreenHeight() / (2f * MathF.Tan(camera.fieldOfView * MathF.PI / 360f));

        Rl.BeginMode3D(view);
        DrawOpaque();

        // Comes after the opaque pass so the objects' own depth hides the hull except around their
        // edges.
        DrawOutlines();

        // With culling on, a text quad would show from one side only.
        Rlgl.DisableBackfaceCulling();
        foreach (var t in texts)
        {
            if (TextMayShow(t))
            {
                textDrawer.Draw(t);
            }
        }

        // Glyph quads are only queued until the batch is flushed, and they draw with the state of
        // that moment, so the flush has to come before culling is turned back on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();

        // Left in the scene's frame, as are the translations it is compared with below; mixing it
        // with viewEye would give wrong distances.
        Vector3 eye = camera.transform.position;
        for (int i = 0; i < transparent.Count; i++)
        {
            var r = transparent[i].Renderer;
            // Gather stored 0 because no camera was chosen yet. The tuple is a value, so the whole
            // entry is written back.
            transparent[i] = (r, Vector3.DistanceSquared(eye, matrices.Of(r.transform).Translation));
        }

        transparent.Sort(FarthestFirst);
        // See-through surfaces still test against the opaque depth but write none, so one cannot
        // cut away another drawn after it.
        Rlgl.DisableDepthMask();
        foreach (var (r, _) in transparent)
        {
            if (MayShow(r))
            {
                // Never null here: Gather admits only renderers with a transparent material to
                // this list.
                DrawRenderer(r, r.material!);
            }
        }

        foreach (var b in bursts)
        {
            DrawBurst(b, time);
        }

        // The puffs' cubes are queued too, so they must be flushed while depth writes are still
        // off. The overlay then needs the writes on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        DrawOverlay();
        Rl.EndMode3D();
        return true;
    }

    private void Gather(Scene scene, out Camera? camera, out Light? light)
    {
        opaque.Clear();
        transparent.Clear();
        texts.Clear();
        bursts.Clear();
        outlines.Clear();
        overlays.Clear();
        overlaid.Clear();
        frameNumber++;
        camera = null;
        light = null;
        var list = scene.Components;
        for (int i = 0; i < list.Length; i++)
        {
            var c = list[i];
            switch (c)
            {
                case MeshRenderer r when r.isActiveAndEnabled:
                    // A null material fails this pattern and counts as opaque, to be drawn with
                    // Fallback.
                    if (r.material is { transparent: true })
                    {
                        transparent.Add((r, 0f));
                    }
                    else
                    {
                        opaque.Add(r);
                    }

                    break;
                case WorldText t when t.isActiveAndEnabled:
                    texts.Add(t);
                    break;
                case ParticleBurst b when b.isActiveAndEnabled && b.Bursts.Count > 0:
                    bursts.Add(b);
                    break;
                case Outline o when o.isActiveAndEnabled:
                    outlines.Add(o);
                    break;
                case ViewOverlay v when v.isActiveAndEnabled:
                    overlays.Add(v);
                    break;
                // The comparison is strict, so a tie keeps the camera found first: priorities 1,
                // 5, 5 choose the second.
                case Camera cam when cam.isActiveAndEnabled && (camera is null || cam.priority > camera.priority):
                    camera = cam;
                    break;
                // The first enabled light in component order wins; later ones are ignored.
                case Light l when l.isActiveAndEnabled && light is null:
                    light = l;
                    break;
            }
        }

        // Waits for the end of the walk, since a renderer may be listed before the overlay above
        // it.
        if (overlays.Count > 0)
        {
            TakeOverlaid();
        }
    }

    /// <summary>Moves the renderers under the view overlays out of the world's lists into their own.</summary>
    private void TakeOverlaid()
    {
        foreach (var v in overlays)
        {
            foreach (var r in v.GetComponentsInChildren<MeshRenderer>())
            {
                // Nested overlays reach the same renderer twice; the stamp lets it in once.
                if (r.OverlayFrame != frameNumber)
                {
                    r.OverlayFrame = frameNumber;
                    overlaid.Add(r);
                }
            }
        }

        // Once out of this list a renderer is no longer offered to the static batches, so a batch
        // that held it is released by Settle.
        opaque.RemoveAll(isOverlaid);
        transparent.RemoveAll(t => t.Renderer.OverlayFrame == frameNumber);

        // Opaque first, then see-through parts over them.
        overlaid.Sort((a, b) => (a.material?.transparent ?? false).CompareTo(b.material?.transparent ?? false));
    }

    /// <summary>
    /// The hands and what they hold, over the finished scene: squeezed to the front of the depth range, so a
    /// wall they reach into stays behind them while they still hide each other properly.
    /// </summary>
    private void DrawOverlay()
    {
        if (overlaid.Count == 0)
        {
            return;
        }

        shader.SetOverlay(true);
        foreach (var r in overlaid)
        {
            // TakeOverlaid collects children without checking this, so it is checked here.
            if (r.isActiveAndEnabled)
            {
                DrawRenderer(r, r.material ?? Fallback);
            }
        }

        // Anything still queued has to draw before the overlay depth setting is taken off.
        Rlgl.DrawRenderBatchActive();
        shader.SetOverlay(false);
    }

    /// <summary>
    /// Batches and lone renderers, nearest first, so that the depth test throws away hidden pixels before they
    /// are shaded: on a software renderer the pixels, not the draw calls, are most of a frame.
    /// </summary>
    private unsafe void DrawOpaque()
    {
        foreach (var r in opaque)
        {
            // Offers even renderers outside the view: Settle drops a batch whose noted members
            // fall short of its full count, so culling first would break batches whenever the
            // camera turned.
            batches.Note(r, r.material ?? Fallback);
        }

        // Must run before Current is read, because it unloads the meshes of broken batches.
        batches.Settle();
        int draws = 0;
        nearFirst.Clear();
        foreach (var b in batches.Current)
        {
            if (frustum.MayShow(b.min, b.max))
            {
                // Measures to the nearest point of the box, and gives 0 with the eye inside it.
                // Eye (0,2,0) and box (3,0,-1) to (5,1,1) clamp to (3,1,0), so 9 + 1 = 10.
                nearFirst.Add((b, null, Vector3.DistanceSquared(viewEye, Vector3.Clamp(viewEye, b.min, b.max))));
            }
        }

        moving.Begin();
        foreach (var r in opaque)
        {
            // Batched goes first because it also queues settled renderers for merging; behind
            // MayShow, those out of view would never be queued.
            if (!batches.Batched(r) && MayShow(r))
            {
                var look = r.material ?? Fallback;
                var world = matrices.Of(r.transform);
                var gpu = meshes.Get(r.mesh, PixelsHigh(world, meshes.Extents(r.mesh)));
                // What the moving batch does not take, by its look or because Add refuses, is
                // drawn alone below.
                if (!MovingBatch.Takes(look) || !moving.Add(gpu.Mesh, ModelOf(gpu, world), ColorConvert.ToRl(look.color)))
                {
                    nearFirst.Add((null, r, Vector3.DistanceSquared(viewEye, Handedness.ToRight(world.Translation))));
                }
            }
        }

        nearFirst.Sort(NearestFirst);
        // Halfway through, the nearer half goes to the pixel threads while the farther half's vertices are done.
        int half = nearFirst.Count / 2, at = 0;
        foreach (var (b, r, _) in nearFirst)
        {
            // With 7 entries half is 3, so the flush comes before the fourth; an empty list never
            // flushes here.
            if (at++ == half)
            {
                EarlyFlush.Now();
            }

            if (r is not null)
            {
                DrawRenderer(r, r.material ?? Fallback);
                draws++;
            }
            else if (b is not null)
            {
                material.Maps[(int)MaterialMapIndex.Albedo].Color = ColorConvert.ToRl(b.material.color);
                shader.SetSurface(ColorConvert.Rgb(b.material.emission), b.material.unlit);
                SetPicture(b.material);
                // Merged vertices are already in the drawing frame, hence the identity matrix.
                Rl.DrawMesh(b.mesh, material, Matrix4x4.Identity);
                draws++;
            }
        }

        if (moving.Vertices > 0)
        {
            // The still scene goes to the pixel threads while the crowd's vertices are worked out.
            EarlyFlush.Now();
            // Each mesh's own colour was handed to moving.Add, so the shared tint is plain white.
            material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
            shader.SetSurface(Vector3.Zero, false);
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = plainTexture;
            shader.SetPicture(false, 0f);
            draws += moving.Draw(material);
        }

        batches.EndFrame();
        OpaqueDraws = draws;
    }

    /// <summary>The renderer's world box against the view, in the drawing frame.</summary>
    private bool MayShow(MeshRenderer r)
    {
        var m = matrices.Of(r.transform);
        Vector3 e = meshes.Extents(r.mesh);
        // Each matrix row is a local axis in the world; summing their absolute parts times the
        // extents gives the upright box around the turned one. Extents (1, 0.5, 1) turned 45
        // degrees about y give about (1.41, 0.5, 1.41).
        var half = (new Vector3(MathF.Abs(m.M11), MathF.Abs(m.M12), MathF.Abs(m.M13)) * e.X)
            + (new Vector3(MathF.Abs(m.M21), MathF.Abs(m.M22), MathF.Abs(m.M23)) * e.Y)
            + (new Vector3(MathF.Abs(m.M31), MathF.Abs(m.M32), MathF.Abs(m.M33)) * e.Z);
        var c = Handedness.ToRight(m.Translation);
        return frustum.MayShow(c - half, c + half);
    }

    private bool TextMayShow(WorldText t)
    {
        var c = Handedness.ToRight(matrices.Of(t.transform).Translation);
        // A generous cube that holds whichever way the text is turned: size 0.1 with 9 characters
        // at scale 1 reaches 1 unit each way. Null text counts as length 0.
        var half = new Vector3(t.size * ((t.text?.Length ?? 0) + 1) * Math.Max(1f, t.transform.lossyScale.X));
        return frustum.MayShow(c - half, c + half);
    }

    private void SetSun(Light? light)
    {
        if (light is null)
        {
            // Without a light there is no sun colour, only an even ambient of 0.9.
            shader.SetSun(Vector3.UnitY, Vector3.Zero, new Vector3(0.9f));
            return;
        }

        // The shader is given the direction to the light, the reverse of the way the light points.
        Vector3 towards = Handedness.ToRight(-light.transform.forward);
        shader.SetSun(towards, ColorConvert.Rgb(light.color) * light.intensity, ColorConvert.Rgb(light.ambient));
    }

    private unsafe void DrawRenderer(MeshRenderer r, Material look)
    {
        var world = matrices.Of(r.transform);
        var gpu = meshes.Get(r.mesh, PixelsHigh(world, meshes.Extents(r.mesh)));
        var model = ModelOf(gpu, world);
        material.Maps[(int)MaterialMapIndex.Albedo].Color = ColorConvert.ToRl(look.color);
        shader.SetSurface(ColorConvert.Rgb(look.emission), look.unlit);
        SetPicture(look);
        // System.Numerics keeps translation in the last row and raylib in the last column, hence
        // the transpose.
        Rl.DrawMesh(gpu.Mesh, material, Matrix4x4.Transpose(model));
    }

    private static Matrix4x4 ModelOf(GpuMesh gpu, Matrix4x4 world)
    {
        var model = Handedness.ModelMatrix(world);
        // Row vectors apply the left matrix first, so the mesh's local matrix acts before the
        // world one. StaticBatches merges in the same order, so an object does not shift when it
        // joins a batch.
        return gpu.HasLocal ? gpu.Local * model : model;
    }

    /// <summary>About how many pixels the renderer's largest side spans on screen, from its distance to the eye.</summary>
    private float PixelsHigh(Matrix4x4 world, Vector3 extents)
    {
        float size = 2f * MathF.Max(
            new Vector3(world.M11, world.M12, world.M13).Length() * extents.X,
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length() * extents.Y, new Vector3(world.M31, world.M32, world.M33).Length() * extents.Z));
        // The floor of 0.05 avoids dividing by zero at the eye. At 935 pixels per unit, a side of
        // 2 units seen from 4 away spans about 468.
        float distance = MathF.Max(0.05f, Vector3.Distance(viewEye, Handedness.ToRight(world.Translation)));
        return size * pixelsPerUnitAtOneMetre / distance;
    }

    /// <summary>Binds the material's generated picture, or the plain white one for a surface without.</summary>
    private unsafe void SetPicture(Material look)
    {
        if (look.texture is { } picture)
        {
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = pictures.Get(picture);
            shader.SetPicture(true, picture.tileSize);
        }
        else
        {
            // Both branches set texture and shader, or a plain surface would keep the previous
            // one's picture.
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = plainTexture;
            shader.SetPicture(false, 0f);
        }
    }

    /// <summary>
    /// Each outlined renderer again, grown by the outline's width on every side, front faces culled: only the
    /// hull's far side shows, as a bright rim around the object.
    /// </summary>
    private unsafe void DrawOutlines()
    {
        if (outlines.Count == 0)
        {
            return;
        }

        Rlgl.SetCullFace(CullFront);
        foreach (var o in outlines)
        {
            material.Maps[(int)MaterialMapIndex.Albedo].Color = ColorConvert.ToRl(o.color with { a = 1f });
            shader.SetSurface(Vector3.Zero, true);
            shader.SetPicture(false, 0f);
            foreach (var r in o.GetComponentsInChildren<MeshRenderer>())
            {
                if (!r.isActiveAndEnabled)
                {
                    continue;
                }

                var gpu = meshes.Get(r.mesh);
                // Half sizes along the object's own axes with scale applied, so the rim's width is
                // in world units whatever the scale.
                Vector3 half = r.mesh.LocalExtents * Vector3.Abs(r.transform.lossyScale);
                var grow = Matrix4x4.CreateScale(Grow(half.X, o.width), Grow(half.Y, o.width), Grow(half.Z, o.width));
                Matrix4x4 model = grow * Handedness.ModelMatrix(matrices.Of(r.transform));
                if (gpu.HasLocal)
                {
                    // The local matrix goes in front of the growth, so the mesh is first brought
                    // to the size that LocalExtents describes.
                    model = gpu.Local * model;
                }

                Rl.DrawMesh(gpu.Mesh, material, Matrix4x4.Transpose(model));
            }
        }

        Rlgl.SetCullFace(CullBack);
    }

    /// <summary>
    /// Maps is a pointer; this helper keeps the unsafe access out of the constructor.
    /// </summary>
    private static unsafe Texture2D GetPlain(RlMaterial m) => m.Maps[(int)MaterialMapIndex.Albedo].Texture;

    /// <summary>
    /// A half size of 0.5 and width 0.02 give 1.04, so the side ends at 0.52. A side with almost no
    /// thickness keeps scale 1 instead of dividing by nearly zero.
    /// </summary>
    private static float Grow(float half, float width) => half > 1e-4f ? (half + width) / half : 1f;

    private static void DrawBurst(ParticleBurst b, float now)
    {
        foreach (var (origin, start, seed) in b.Bursts)
        {
            for (int i = 0; i < b.count; i++)
            {
                // No particle state is stored: each one is worked out afresh from its burst, index
                // and the time, and skipped when TryGet returns false.
                if (ParticleMotion.TryGet(origin, start, seed, i, now, b.lifetime, b.speed, b.size, out var p, out float size, out float fade))
                {
                    var c = ColorConvert.ToRl(b.color with { a = b.color.a * fade });
                    Rl.DrawCube(Handedness.ToRight(p), size, size, size, c);
                }
            }
        }
    }

    /// <summary>
    /// Call while the raylib window is still open, since unloading meshes and textures needs its
    /// graphics context, and do not draw afterwards.
    /// </summary>
    public void Dispose()
    {
        batches.Dispose();
        moving.Dispose();
        meshes.Dispose();
        pictures.Dispose();
        shader.Dispose();
    }
}
