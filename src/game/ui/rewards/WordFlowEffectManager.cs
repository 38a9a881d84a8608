/*
 * Makes short-lived copies of word templates. The public methods choose a template list, and
 * ShowAny picks one at random, places the copy, plays it and sets its removal.
 */
namespace LittleLadle.Game.Ui;

/// <summary>The scene's source of floating words: praise, comfort, and changes of the coin count.</summary>
public sealed class WordFlowEffectManager : Finishing
{
    const float WordLifetime = 4;

    public WordFlowEffect[] successItems = [];
    public WordFlowEffect[] failItems = [];

    /// <summary>Templates with a label, for <see cref="ShowWord"/>.</summary>
    public WordFlowEffect[] wordFlowEffects = [];

    public static WordFlowEffectManager Instance => SceneWide<WordFlowEffectManager>.Instance;

    public void ShowSuccess(SceneObject tran) => ShowAny(successItems, tran);

    public void ShowFail(SceneObject tran) => ShowAny(failItems, tran);

    /// <summary>
    /// The label is set after the word has started; without a template or a label, the text is
    /// dropped quietly.
    /// </summary>
    public void ShowWord(SceneObject tran, string txt) =>
        ShowAny(wordFlowEffects, tran)?.FindBelow<UiText>()?.Text = txt;

    public void Test() => ShowSuccess(Owner);

    public void Play() { }

    SceneObject? ShowAny(WordFlowEffect[] templates, SceneObject at)
    {
        if (ArrayTools.GetRandomItem(templates) is not { } template)
        {
            Log.Warning($"{this} has no word to show.");
            return null;
        }
        var word = GameObjectTools.CreateEntity(template.Owner, Owner);
        // Placed before Play, which reads the world positions of the word's start and end points
        // as it begins.
        word.Position = at.Position;
        word.Require<WordFlowEffect>().Play();
        // The drift takes 1 second, which leaves 3 for the fade that follows it.
        word.Destroy(WordLifetime);
        return word;
    }
}
