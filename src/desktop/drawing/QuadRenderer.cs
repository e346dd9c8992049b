/*
 * Turns an app's draw list into Raylib quads. Draw lets the app fill the list, has the texture
 * cache ready each sprite, then sends the quads in list order, changing the scissor only when the
 * clip changes. Capture runs the same path into a temporary render texture and reads the pixels
 * back.
 */
using Raylib_cs;

namespace Skarrow.Desktop;

/// <summary>Draws an app's picture with Raylib. It needs an open window, and that window's thread.</summary>
public sealed class QuadRenderer : IDisposable
{
    readonly TextureCache textures = new();
    readonly DrawList list = new();

    /// <summary>Draws on whatever Raylib is drawing on, which must have the app's screen size.</summary>
    public void Draw(App app)
    {
        app.Draw(list);
        // Must come before the first Put, whose texture lookup throws for a sprite that has no
        // entry.
        textures.Prepare(list);

        var background = list.Background;
        Rlgl.ClearColor(Color.ToByte(background.R), Color.ToByte(background.G), Color.ToByte(background.B), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        // Null differs from any clip, so the first quad always sets the scissor.
        Rect? clip = null;
        foreach (var quad in list.Quads)
        {
            if (quad.Clip != clip) CutTo((clip = quad.Clip).Value);
            Put(quad);
        }

        Rlgl.SetTexture(0);
        // Ending the scissor draws the quads still batched, so they keep the last clip.
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
    }

    /// <summary>Draws off-screen, at the app's screen size whatever the window's.</summary>
    public Pixels Capture(App app)
    {
        var target = Raylib.LoadRenderTexture((int)app.ScreenSize.X, (int)app.ScreenSize.Y);
        Raylib.BeginTextureMode(target);
        Draw(app);
        Raylib.EndTextureMode();
        var picture = RaylibImages.Read(target);
        Raylib.UnloadRenderTexture(target);
        return picture;
    }

    public void Dispose() => textures.Dispose();

    static void CutTo(Rect clip)
    {
        // Rounds both corners rather than the size, so clips that share an edge still meet: 10.4
        // to 20.6 becomes 10 to 21, 11 wide, where a rounded size of 10 would end at 20.
        Vector2 min = Vector2.Round(clip.Min), size = Vector2.Round(clip.Max) - min;
        Raylib.BeginScissorMode((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    void Put(in Quad quad)
    {
        Rlgl.SetTexture(textures[quad.Sprite]);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var (position, uv, color) in (ReadOnlySpan<Vertex>)[quad.A, quad.B, quad.C, quad.D])
        {
            Rlgl.Color4ub(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(position.X, position.Y);
        }

        Rlgl.End();
    }
}
