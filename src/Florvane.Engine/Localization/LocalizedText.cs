using System.Globalization;

namespace Florvane.Engine;

/// <summary>Keeps the <see cref="Text"/> on its node showing a term in the current language.</summary>
public sealed class LocalizedText : Component
{
    readonly Dictionary<string, string> parameters = [];

    /// <summary>While it is empty the text is left alone.</summary>
    public string Term
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    public void SetParameter(string name, int value) => SetParameter(name, value.ToString(CultureInfo.InvariantCulture));

    public void SetParameter(string name, string value)
    {
        if (parameters.GetValueOrDefault(name) == value) return;
        parameters[name] = value;
        Refresh();
    }

    protected override void OnEnable()
    {
        Localization.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Localization.Changed -= Refresh;

    void Refresh()
    {
        if (Term.Length > 0) Node?.Get<Text>().Value = Localization.Translate(Term, parameters);
    }
}
