namespace Florvane.Content;

/// <summary>
/// The bones that every figure shares, so that any clip fits any figure. A paired joint is the right one, and its left twin
/// has the next number. The arms of a four-legged figure are its forelegs.
/// </summary>
enum Joint
{
    Root,
    Body,
    Head,
    Eyes,

    /// <summary>Carries the open mouth, which waits inside the head until a clip pushes it out.</summary>
    Shout,

    /// <summary>Whatever sways on top of the head.</summary>
    Crest,

    /// <summary>Turns round and round about the upright axis.</summary>
    Orbit,
    Tail,
    TailTip,
    Ear,
    Arm = Ear + 2,
    Forearm = Arm + 2,
    Leg = Forearm + 2,
    Shin = Leg + 2,
    Wing = Shin + 2,
    WingTip = Wing + 2,
}
