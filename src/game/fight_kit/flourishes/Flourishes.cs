namespace Skarrow.Game;

/// <summary>Small movements that are only seen. They belong on pictures, never on objects that collide.</summary>
public static class Flourishes
{
    /// <summary>Turns for as long as it is shown; clockwise if the time is negative.</summary>
    public static SpriteRenderer Spinning(this SpriteRenderer picture, float secondsATurn)
    {
        float degrees = 360 * Math.Sign(secondsATurn);
        var turn = new Clip("turn", Math.Abs(secondsATurn), share => picture.Node.LocalRotation = degrees * share, Loops: true);
        picture.Node.Add(new ClipPlayer(turn) { Default = turn.Name });
        return picture;
    }

    /// <summary>Wavers in width and length about its present size, like a flame.</summary>
    public static SpriteRenderer Flickering(this SpriteRenderer picture, float depth = 0.12f)
    {
        var size = picture.Node.LocalScale;
        picture.Node.Add(new ClipPlayer(new Clip("flicker", 0.14f, Pose, Loops: true)) { Default = "flicker" });
        return picture;

        void Pose(float share) => picture.Node.LocalScale = size * (Vector2.One + Geometry.Direction(360 * share) * depth);
    }

    /// <summary>Swells when its parent is shown, and fades as the parent's lifetime runs out.</summary>
    public static SpriteRenderer Fleeting(this SpriteRenderer picture)
    {
        picture.Node.Add(new Fleeting { Life = picture.Node.Parent!.Require<DestroyInTime>(), Size = picture.Node.LocalScale });
        return picture;
    }
}
