namespace Florvane.Game;

/// <summary>Types its text out, one character at a time, whenever it is shown.</summary>
public sealed class DoTyping : Component
{
    public float charScaleDuration { get; set; } = 0.1f;

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(Type(Node.Get<Text>()));
    }

    IEnumerable<Wait> Type(Text text)
    {
        text.VisibleCharacters = 0;
        // A translated text gets its words as it is shown, which may be after this has begun.
        yield return Wait.Frame;
        for (int i = 0; i < text.Value.Length; i++)
        {
            if (char.IsWhiteSpace(text.Value[i])) continue;
            Log.Verbose($"i: {i}");
            text.VisibleCharacters = i + 1;
            yield return Tweens.Value(0, 1, charScaleDuration, scale => text.LastCharacterScale = scale).Eased(Ease.OutBack).OwnedBy(text);
        }
        text.VisibleCharacters = int.MaxValue;
    }
}
