namespace Tumbletrack.Engine;

/// <summary>How a value travels from the key before to its own.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Ends slowly.</summary>
    Out,
    InOut,

    /// <summary>Draws back before it sets off.</summary>
    Anticipate,

    /// <summary>Passes its target and settles.</summary>
    Overshoot,
    Bounce,
    Elastic,

    /// <summary>Keeps the old value until the key is reached.</summary>
    Step,
}
