namespace Skarrow.Game;

/// <summary>The fight camera: it glides to a point between the fighters and widens as they part.</summary>
public sealed class cameraDualJoystick : Behaviour
{
    /// <summary>The camera's size when the fighters are as far apart as they start.</summary>
    const float StartSize = 11.69f, StartGap = 16.9f;

    float ratioBG;

    public required Camera cam { get; init; }
    public required Node Joueur { get; init; }
    public required Node Joueur2 { get; init; }

    /// <summary>The background, which is scaled with the camera.</summary>
    public required SpriteRenderer BG { get; init; }

    public required IReadOnlyList<Sprite> listBG { get; init; }

    public float tailleCamera { get; set; } = StartSize;

    /// <summary>Added to the x of the point it aims at.</summary>
    public float delay { get; init; }

    /// <summary>The smallest size in two-player survival.</summary>
    public float TwoPlayerFocusValue { get; init; } = 13;

    // The closing zoom: whom it aims at, how far beside them, how close it comes and how long it takes.
    public required Node player { get; init; }
    public required Node enemy { get; init; }
    public float xMofify { get; init; } = 5;
    public float yMofify { get; init; } = -1.6f;
    public float zoomOthor { get; init; } = 6.5f;
    public float timeZoom { get; init; } = 1;

    public void HideBG() => BG.Node.Active = false;

    public void ChangeBG(int number) => BG.Sprite = listBG[number];

    public void ZoomCamera(bool isPlayerWin)
    {
        var winner = isPlayerWin || Manager.Instance.gameMode == GameMode.Survival ? player : enemy;

        // A winner who was falling too hangs behind ground or water.
        if (winner.Position.Y < Duel.ArenaOrigin.Y) Fighter.Above(winner)?.Node.Order = Depth.Shots;

        // Hidden ones too, as a pickup that has been taken comes back while the end popup is up.
        foreach (var marker in Scene.All<HiddenInClosingZoom>(includeHidden: true))
            foreach (var look in marker.Node.All<Renderer>(includeHidden: true)) look.Enabled = false;

        Node.TweenValue(cam.Size, zoomOthor, timeZoom, size => cam.Size = size).Eased(Ease.InQuad);
        Node.TweenPosition(winner.Position + new Vector2(xMofify, yMofify), timeZoom).Eased(Ease.InQuad);
    }

    protected override void OnStart()
    {
        cam.Size = tailleCamera;
        ratioBG = tailleCamera / BG.Node.LocalScale.X;
    }

    protected override void OnFrame()
    {
        if (Manager.Instance.gameState == GameState.EndGame) return;
        var match = GameManager.instance;
        Vector2 one = Joueur.Position, two = Joueur2.Position;
        if (match.Survival && !match.TwoPlayerSurvival)
        {
            Glide(one, gainX: 3);
            return;
        }

        bool allies = match.Survival, againstComputer = !allies && match.OnePlayer;
        Glide(againstComputer ? (5 * one + two) / 6 : (one + two) / 2, gainX: allies ? 10 : 3);

        tailleCamera = StartSize + (Vector2.Distance(one, two) - StartGap) / (allies ? 10 : againstComputer ? 5 : 4);
        if (allies) tailleCamera = Math.Max(tailleCamera, TwoPlayerFocusValue);
        cam.Size = tailleCamera;
        BG.Node.LocalScale = new(tailleCamera / ratioBG);
    }

    void Glide(Vector2 aim, float gainX) =>
        Node.Translate((aim + new Vector2(delay, 0) - Node.Position) * new Vector2(gainX, 3) * Time.Delta);
}
