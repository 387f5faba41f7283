namespace Puddlejumper.Engine;

/// <summary>
/// A timeline of keyed values, flags and events, bound to the objects it moves. It lasts until its last key or
/// event, or for the length it is given when that is longer.
/// </summary>
public sealed class Clip(float length = 0)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Action)> events = [];

    public float Length { get; private set; } = length;
    public bool Loops { get; private set; }

    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Keys a value; the keys are in time order, and a single key holds it constant.</summary>
    public Clip Key(Action<float> set, params ClipKey[] keys) =>
        Track(keys[^1].Time, time => set(ClipKey.Evaluate(keys, time)));

    /// <summary>Drives a value from a curve over the clip's own seconds.</summary>
    public Clip Key(Action<float> set, Curve curve) => Track(curve.EndTime, time => set(curve.Evaluate(time)));

    /// <summary>Keys a flag; before its first key it has that key's value.</summary>
    public Clip Flag(Action<bool> set, params (float Time, bool On)[] keys) => Track(keys[^1].Time, time =>
    {
        int last = 0;
        while (last + 1 < keys.Length && keys[last + 1].Time <= time)
            last++;
        set(keys[last].On);
    });

    public Clip Active(SceneObject target, params (float Time, bool On)[] keys) => Flag(on => target.Active = on, keys);

    public Clip Fade(Widget target, params ClipKey[] keys) => Key(alpha => target.Alpha = alpha, keys);

    public Clip Fade(WidgetGroup target, params ClipKey[] keys) => Key(alpha => target.Alpha = alpha, keys);

    /// <summary>Keys a widget's anchored x.</summary>
    public Clip MoveX(WidgetRect target, params ClipKey[] keys) => Key(x => target.AnchoredPosition.X = x, keys);

    /// <summary>Keys a widget's anchored y.</summary>
    public Clip MoveY(WidgetRect target, params ClipKey[] keys) => Key(y => target.AnchoredPosition.Y = y, keys);

    /// <summary>Keys an object's uniform scale.</summary>
    public Clip Scale(SceneObject target, params ClipKey[] keys) => Key(scale => target.LocalScale = new Vector3(scale), keys);

    /// <summary>Keys an object's turn about its z axis, in degrees.</summary>
    public Clip Roll(SceneObject target, params ClipKey[] keys) => Key(angle => target.LocalEuler = new Vector3(0, 0, angle), keys);

    /// <summary>Calls an action once each time play passes a time. Events at one time keep the order they were added in.</summary>
    public Clip Event(float time, Action action)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        Length = MathF.Max(Length, time);
        return this;
    }

    /// <summary>Writes every track's value at a time, without firing events.</summary>
    public void Sample(float time)
    {
        foreach (Action<float> track in tracks)
            track(time);
    }

    private Clip Track(float end, Action<float> track)
    {
        tracks.Add(track);
        Length = MathF.Max(Length, end);
        return this;
    }
}
