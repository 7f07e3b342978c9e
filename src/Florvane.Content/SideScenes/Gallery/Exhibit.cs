namespace Florvane.Content;

/// <summary>One page of a <see cref="Gallery"/>.</summary>
/// <param name="Subjects">The names of the components on show, which make its heading.</param>
/// <param name="Term">What there is to see.</param>
/// <param name="Build">Sets the page up. All that it makes goes when the page is turned.</param>
public sealed record Exhibit(string[] Subjects, string Term, Action<Booth> Build);
