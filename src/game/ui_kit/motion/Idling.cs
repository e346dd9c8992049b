namespace Skarrow.Game;

/// <summary>A small motion that never ends, in real time. Disabling it puts its object back at rest.</summary>
/// <param name="pose">Arranges the object for a phase from 0, which is rest, to 1.</param>
public sealed class Idling(float seconds, Action<float> pose) : Behaviour
{
    float phase;

    protected override void OnFrame() => pose(phase = (phase + Time.RealDelta / seconds) % 1);

    protected override void OnDisable() => pose(phase = 0);
}

/// <summary>The motions that keep a screen alive.</summary>
public static class IdlingKit
{
    extension(Node node)
    {
        public Idling Spin(float secondsPerTurn) => node.Add(new Idling(secondsPerTurn, phase => node.LocalRotation = -360 * phase));

        /// <summary>Swells and shrinks, to ask for a click.</summary>
        public Idling Pulse(float swell = 0.07f, float seconds = 0.9f) =>
            node.Add(new Idling(seconds, phase => node.LocalScale = new(1 + swell * Ease.InOutSine(2 * phase))));

        /// <summary>Floats up and down about the place where it was built.</summary>
        public Idling Bob(float height = 9, float seconds = 1.8f)
        {
            var rest = node.LocalPosition;
            return node.Add(new Idling(seconds,
                phase => node.LocalPosition = rest + new Vector2(0, height * MathF.Sin(MathF.Tau * phase))));
        }

        /// <summary>Swells up from nothing each time it is shown, in game time.</summary>
        public ClipPlayer PopIn(float seconds = 0.3f) =>
            node.Add(new ClipPlayer(new Clip("Pop", seconds, grown => node.LocalScale = new(Ease.OutBack(grown)))) { Default = "Pop" });

        /// <summary>Rattles now and then, like a gift that wants opening.</summary>
        public Idling Wiggle(float degrees = 9, float seconds = 1.6f) => node.Add(new Idling(seconds, phase =>
            node.LocalRotation = degrees * MathF.Sin(8 * MathF.Tau * phase) * Math.Max(0, 1 - 2.5f * phase)));
    }
}
