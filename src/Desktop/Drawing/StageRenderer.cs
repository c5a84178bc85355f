using Raylib_cs;

namespace Dulcivor.Desktop;

/// <summary>Draws a world's draw list into the letterboxed stage.</summary>
public sealed class StageRenderer : IDisposable
{
    static readonly Color Letterbox = new(74, 35, 80);

    readonly World world;
    readonly DrawList drawList = new();
    readonly TextureCache textures;

    // Masked sprites are drawn here first, so that a mask can rub them out and leave what lies behind them.
    RenderTexture2D maskLayer;
    bool sceneIsNew = true;

    public StageRenderer(World world)
    {
        this.world = world;
        textures = new TextureCache(new Rasteriser(world.Assets, world.Log));
        world.Scenes.Loaded += () => sceneIsNew = true;
    }

    public void Draw(Viewport viewport)
    {
        if (textures.Outgrown(viewport.PixelsPerUnit) || sceneIsNew) textures.Preload(PicturesOfScene());
        sceneIsNew = false;

        var centre = viewport.ToScreen(Vector2.Zero);
        var stage = Viewport.StageSize * viewport.PixelsPerUnit;
        var toPixels = Matrix3x2.CreateScale(viewport.PixelsPerUnit, -viewport.PixelsPerUnit) * Matrix3x2.CreateTranslation(centre);

        Raylib.ClearBackground(Letterbox);
        Rlgl.DisableBackfaceCulling(); // Mirrored pictures wind the other way.
        Raylib.BeginScissorMode((int)MathF.Round(centre.X - stage.X / 2), (int)MathF.Round(centre.Y - stage.Y / 2), (int)MathF.Round(stage.X), (int)MathF.Round(stage.Y));

        var items = drawList.Build(world);
        for (int start = 0, end = 0; start < items.Length; start = end)
        {
            while (end < items.Length && items[end].Band == items[start].Band) end++;
            if (items[start].Band != 0) DrawMasked(items[start..end], viewport, toPixels);
            else foreach (ref readonly var item in items[start..end]) DrawQuad(item, toPixels);
        }
        Raylib.EndScissorMode();
    }

    void DrawMasked(ReadOnlySpan<DrawItem> band, Viewport viewport, Matrix3x2 toPixels)
    {
        var (width, height) = (Math.Max(viewport.Width, 1), Math.Max(viewport.Height, 1));
        if (maskLayer.Texture.Width != width || maskLayer.Texture.Height != height)
        {
            Rlgl.DrawRenderBatchActive();
            Raylib.UnloadRenderTexture(maskLayer);
            maskLayer = Raylib.LoadRenderTexture(width, height);
        }

        Raylib.BeginTextureMode(maskLayer);
        Raylib.ClearBackground(Color.Blank);
        foreach (ref readonly var item in band)
        {
            // Sprites build up premultiplied colour; a mask adds none and takes away its own opacity.
            var (colour, alpha) = item.IsMask ? (Rlgl.ZERO, Rlgl.ZERO) : (Rlgl.SRC_ALPHA, Rlgl.ONE);
            Rlgl.SetBlendFactorsSeparate(colour, Rlgl.ONE_MINUS_SRC_ALPHA, alpha, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
            Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            DrawQuad(item, toPixels);
        }
        Raylib.EndTextureMode();

        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTextureRec(maskLayer.Texture, new Rectangle(0, 0, width, -height), Vector2.Zero, Color.White);
        Raylib.EndBlendMode();
    }

    void DrawQuad(in DrawItem item, Matrix3x2 toPixels)
    {
        var quad = item.Quad * toPixels;
        Rlgl.SetTexture(textures.Of(item.Picture).Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(Byte(item.Color.R), Byte(item.Color.G), Byte(item.Color.B), Byte(item.Color.A));
        Corner(0, 0);
        Corner(0, 1);
        Corner(1, 1);
        Corner(1, 0);
        Rlgl.End();

        static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

        void Corner(float u, float v)
        {
            var pixel = Vector2.Transform(new Vector2(u - 0.5f, 0.5f - v), quad);
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex2f(pixel.X, pixel.Y);
        }
    }

    /// <summary>Hidden sprites too, so that revealing one in mid-play costs no frame.</summary>
    IEnumerable<Picture> PicturesOfScene() =>
        world.Objects.Sprites.Select(sprite => sprite.Picture).Concat(world.Objects.ParticleEffects.SelectMany(effect => effect.Style.Pictures));

    public void Dispose()
    {
        textures.Dispose();
        Raylib.UnloadRenderTexture(maskLayer);
    }
}
