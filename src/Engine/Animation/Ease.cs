namespace Puddlejumper.Engine;

/// <summary>How a keyed value travels from the previous key to the next.</summary>
public enum Ease
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Pulls back a little before leaving.</summary>
    InBack,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}
