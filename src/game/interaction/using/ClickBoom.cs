/*
 * Pop is hooked at the start to both the press and the enter trigger of the object, and whichever
 * fires first shrinks and hides it, spawns the effect, plays the sound and sends the message.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Something that pops, once, when a finger presses it or slides onto it.</summary>
public sealed class ClickBoom : Behaviour
{
    const float ShrunkScale = 0.1f;
    const float ShrinkSeconds = 0.5f;

    public SceneObject? effectPrefab;
    public string soundName = "";
    public MyMessage finMessage = new();

    /// <summary>It has popped.</summary>
    public bool isTrigger;

    protected override void OnStart()
    {
        Owner.GetOrAddComponent<PointerDown>().trigger.AddListener(Pop);
        Owner.GetOrAddComponent<PointerEnter>().trigger.AddListener(Pop);
    }

    void Pop()
    {
        // Both triggers can fire for one touch, so the flag lets only the first through.
        if (isTrigger)
            return;
        isTrigger = true;
        Owner.TweenScale(ShrunkScale, ShrinkSeconds).Then(() => MyUGUI.FadeImmediate(Owner, 0));
        if (effectPrefab is not null)
            GameObjectTools.CreateEntity(effectPrefab, Owner.Parent).Position = Owner.Position;
        MyPlaySound.Play(soundName);
        finMessage.SendMessage();
    }
}
