namespace Florvane.Content;

/// <summary>How a creature is built, which decides how it stands and travels.</summary>
public enum BodyPlan
{
    Biped,
    FourLegged,

    /// <summary>Hovers on beating wings.</summary>
    Bird,
    Serpent,

    /// <summary>Gets about in hops.</summary>
    Blob,
    Floating,
}
