/*
 * Places graphics and particles in the world as coloured quads and hands them to a batch, which
 * draws them when flushed. Each Draw first has Begin store the item's state, transform and opacity
 * in fields; a graphic then emits itself back into this object as pictures and glyphs, which read
 * those fields, while particles are built directly. Glyphs and small pictures take their texture
 * from the shared atlas, larger ones from the texture store. Because the fields hold one item at a
 * time, Begin has to run before anything is emitted.
 */
using Silk.NET.OpenGL;

namespace Ziriv.Desktop.Rendering;

/// <summary>Turns sprites, labels and particles into quads.</summary>
internal sealed class GraphicPainter : IQuadSink
{
    private const float ParticlePixels = 64;

    private readonly TextureStore textures;
    private readonly QuadBatch batch;
    private readonly GlyphAtlas atlas;
    private readonly Action flush;
    private QuadBatch.State state;
    private Matrix4x4 toWorld;
    private float screenPixelsPerUnit;
    private float magnification;
    private float alpha;
    private bool additive;

    public GraphicPainter(GL gl, TextureStore textures)
    {
        (this.textures, batch, atlas) = (textures, new QuadBatch(gl), new GlyphAtlas(gl));
        // Made once, so that handing it to the atlas for every glyph and picture allocates
        // nothing.
        flush = batch.Flush;
    }

    /// <summary>The draw calls of sprites, labels and particles since the last frame began.</summary>
    public int Draws => batch.Draws;

    public void BeginFrame() => batch.Draws = 0;

    public void Flush() => batch.Flush();

    public void Draw(CameraView view, in DrawItem item, Graphic graphic)
    {
        Begin(view, item, graphic.Grey, graphic.Additive);
        var scale = Vector3.Abs(graphic.Owner.Scale);
        var pixelsPerUnit = view.PixelsPerUnitAt(toWorld.Translation) * scale.Y;

        // Flat cameras see most sprites at exactly their natural size, and those stay pixel-sharp.
        screenPixelsPerUnit = view.Camera.Orthographic ? view.PixelsPerUnitAt(default) : 1;
        // For a flat camera this comes to the owner's own vertical scale, since the camera's
        // pixels per unit cancel out; in perspective it is the whole pixels per unit at the
        // owner's position.
        magnification = pixelsPerUnit / screenPixelsPerUnit;
        // In perspective the scale changes with distance, so it goes up in half-octave steps: 3
        // becomes 4, while 1.01 still counts as 1.
        graphic.Emit(this, view.Camera.Orthographic ? pixelsPerUnit : RoundUp(pixelsPerUnit));
    }

    public void Draw(CameraView view, in DrawItem item, ParticleEmitter emitter)
    {
        Begin(view, item, grey: 0, emitter.Additive);
        // The longer side becomes 1, so a particle's size is the length of its longer side: a 64
        // by 32 sprite gives (1, 0.5).
        var shape = emitter.Sprite.Size / Math.Max(emitter.Sprite.Size.X, emitter.Sprite.Size.Y);
        state = state with { Texture = textures.Picture(emitter.Sprite, shape * ParticlePixels, repeats: false) };
        // Particles that follow their owner hold positions and velocities in its space; the others
        // are in world space already.
        var frame = emitter.FollowsOwner ? toWorld : Matrix4x4.Identity;
        var tint = emitter.GlobalTint is { } name && view.GlobalColors.TryGetValue(name, out var global) ? global : Half;
        for (var i = 0; i < emitter.Particles.Count; i++)
        {
            var particle = emitter.Particles[i];
            var half = shape * (float.Lerp(emitter.StartSize, emitter.EndSize, particle.Age) / 2);
            var center = Vector3.Transform(particle.Position, frame);
            var (sin, cos) = MathF.SinCos(particle.Spin * particle.Age * emitter.Lifetime * Maths.DegreesToRadians);
            var (right, up) = ((view.Right * cos + view.Up * sin) * half.X, (view.Up * cos - view.Right * sin) * half.Y);
            if (emitter.Streak > 0)
            {
                // A streak replaces the spun axes: the quad runs along the velocity, as long as
                // the way covered in Streak units of time, and its width is square to both that
                // and the line of sight, so it turns its broad side to the camera.
                up = Vector3.TransformNormal(particle.Velocity, frame) * (emitter.Streak / 2);
                right = Vector3.Normalize(Vector3.Cross(up, view.Camera.Orthographic ? view.Forward : center - view.Eye)) * half.X;
            }

            var color = Pack(Tinted(Color.Lerp(emitter.StartColor, emitter.EndColor, particle.Age), tint));
            batch.Add(
                state,
                new(center - right - up, Vector2.Zero, color),
                new(center + right - up, Vector2.UnitX, color),
                new(center + right + up, Vector2.One, color),
                new(center - right + up, Vector2.UnitY, color));
        }
    }

    void IQuadSink.Picture(Sprite sprite, Vector2 drawnSize, Color color, ReadOnlySpan<(Vector2 Position, Vector2 Uv)> corners)
    {
        // A sprite 100 units wide, drawn 200 wide at scale 1 by a flat camera with 1.5 pixels per
        // unit, has a stretch of 2 and is rasterised 100 * 1.5 * 2 = 300 pixels wide.
        var stretch = Vector2.Abs(drawnSize) / sprite.Size * magnification;
        var pixels = sprite == Sprite.Solid || sprite == Sprite.Glow
            ? sprite.Size
            : sprite.Size * screenPixelsPerUnit * new Vector2(RoundUp(stretch.X), RoundUp(stretch.Y));
        var (width, height) = (TextureStore.SideOf(pixels.X), TextureStore.SideOf(pixels.Y));
        // Small pictures share the glyphs' texture, so that the labels and icons between them draw in one call.
        if (width > GlyphAtlas.LargestPicture || height > GlyphAtlas.LargestPicture || sprite is RenderTexture
            || atlas.PictureOf(sprite, width, height, flush) is not { } uv)
        {
            Add(textures.Picture(sprite, pixels, repeats: false), color, corners);
            return;
        }

        Span<(Vector2 Position, Vector2 Uv)> placed = stackalloc (Vector2, Vector2)[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            // The corner's share of the picture becomes a share of the picture's place in the
            // atlas.
            placed[i] = (corners[i].Position, uv.Min + uv.Size * corners[i].Uv);
        }

        Add(atlas.Texture, color, placed);
    }

    void IQuadSink.Glyph(Glyph glyph, Vector2 origin, float unitsPerPixel, Color color)
    {
        // A new glyph may find the atlas full; the quads already batched are then flushed before
        // their places in it are reused.
        var (box, uv) = atlas.SlotOf(glyph, flush);
        // Only an upright baseline can be aligned to a row, and M22 is divided by below.
        if (state.View.Camera.Orthographic && toWorld.M12 == 0 && toWorld.M22 != 0)
        {
            // A baseline between two rows of pixels blurs every horizontal stroke.
            var row = (origin.Y * toWorld.M22 + toWorld.M42 - state.View.Eye.Y) * screenPixelsPerUnit + state.View.Area.Height / 2f;
            // The shift is found in pixels and taken back through the camera's and the owner's
            // scale: row 10.3 moves by -0.3 pixels, which at 1.5 pixels per unit and an M22 of 2
            // is -0.1 in the owner's units.
            origin.Y += (MathF.Round(row) - row) / screenPixelsPerUnit / toWorld.M22;
        }

        // The slot's Uv has a negative height, so going up the box also goes up the bitmap, whose
        // first row is its top.
        Add(atlas.Texture, color, [At(Vector2.Zero), At(Vector2.UnitX), At(Vector2.One), At(Vector2.UnitY)]);

        (Vector2, Vector2) At(Vector2 share) => (origin + (box.Min + box.Size * share) * unitsPerPixel, uv.Min + uv.Size * share);
    }

    /// <summary>
    /// The neutral tint: doubled, it multiplies each colour channel by 1.
    /// </summary>
    private static readonly Color Half = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>Twice the tint, so that the grey half leaves a colour exactly as it was; the tint's alpha would thicken the night's rain, so it is left out.</summary>
    private static Color Tinted(Color color, Color tint) => color with { R = color.R * 2 * tint.R, G = color.G * 2 * tint.G, B = color.B * 2 * tint.B };

    /// <summary>To the next half octave, so that something that grows is rasterised a few times and not in every frame.</summary>
    private static float RoundUp(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(scale, 0.01f)) * 2 - 0.05f) / 2);

    private void Begin(CameraView view, in DrawItem item, float grey, bool adds)
    {
        PixelArea? clip = item.Clip is { } world ? view.Area.Part(Rect.Between(Share(world.Min), Share(world.Max))) : null;
        // The texture is left at 0 here and filled in for each quad, since one graphic may draw
        // from several.
        state = new QuadBatch.State(view, 0, Math.Max(grey, item.Grey), clip);
        (toWorld, alpha, additive) = (item.Source.Owner.ToWorld, item.Alpha, adds);

        Vector2 Share(Vector2 point) => view.Camera.WorldToViewport(new Vector3(point, 0)).AsVector2();
    }

    private void Add(uint texture, Color color, ReadOnlySpan<(Vector2 Position, Vector2 Uv)> corners)
    {
        // Texture 0 means there is no picture to show, and the quad is dropped.
        if (texture != 0)
        {
            var packed = Pack(color);
            batch.Add(state with { Texture = texture }, Place(corners[0]), Place(corners[1]), Place(corners[2]), Place(corners[3]));

            QuadBatch.Corner Place((Vector2 Position, Vector2 Uv) corner) => new(Vector3.Transform(new Vector3(corner.Position, 0), toWorld), corner.Uv, packed);
        }
    }

    /// <summary>
    /// Opacity is the colour's alpha times the item's, so 0.5 and 0.5 give 0.25. An additive quad
    /// stores alpha 0 and carries its opacity in the shaded colour alone, so the batch state needs
    /// no mark for it.
    /// </summary>
    private uint Pack(Color color) => (color.Shade(color.A * alpha) with { A = additive ? 0 : color.A * alpha }).Pack();
}
