namespace LittleLadle.Platform;

/// <summary>Types a line into the text of its object, letter by letter, each where it will stay.</summary>
public sealed class Typewriter : Behaviour
{
    /// <summary>Starts on an empty line. The last letter comes after the given time.</summary>
    public void Type(string text, float seconds)
    {
        var label = Owner.Require<UiText>();
        (label.Text, label.VisibleCharacters) = (text, 0);
        this.KillTweens();
        Tween
            .Value(this, 0, text.Length, seconds, typed => label.VisibleCharacters = (int)typed)
            .Eased(Ease.Linear)
            .Then(() => label.VisibleCharacters = int.MaxValue);
    }
}
