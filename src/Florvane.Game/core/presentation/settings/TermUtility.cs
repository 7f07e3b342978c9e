/*
 * Sets the term or a parameter on the LocalizedText that shares a node with the given text. The
 * level and name helpers pass through the general setters, and these all look the component up
 * through Localized.
 */
namespace Florvane.Game;

/// <summary>Puts terms and their parameters into texts.</summary>
public static class TermUtility
{
    public static void SetTermParameters(Text text, string pars, int number) => Localized(text)?.SetParameter(pars, number);

    public static void SetTermParameters(Text text, string pars, string str) => Localized(text)?.SetParameter(pars, str);

    public static void SetLevelTextTerm(Text text, int level) => SetTermParameters(text, "level", level);

    public static void SetTerm(Text text, string termKey) => Localized(text)?.Term = termKey;

    public static void SetEnemyNameTerm(Text text, EnemyData enemy) => SetTerm(text, enemy.DuelName);

    public static void SetPlayerNameTerm(Text text, PlayerData player) => SetTerm(text, player.CallName);

    /// <summary>
    /// Gives null after logging the node's path when the component is missing. Callers use ?. on
    /// the result, so such a text stays as it was and nothing is thrown.
    /// </summary>
    static LocalizedText? Localized(Text text)
    {
        var localized = text.Node.Find<LocalizedText>();
        if (localized is null) Log.Fault($"{text.Node.Path} has no {nameof(LocalizedText)}.");
        return localized;
    }
}
