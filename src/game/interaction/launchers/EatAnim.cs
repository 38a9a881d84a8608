namespace LittleLadle.Game.Interaction;

/// <summary>A mouth that takes the food which the child brings, and munches it.</summary>
public sealed class EatAnim : DragItemAnimLauncher
{
    const float MunchSeconds = 1;

    public SceneObject slot = null!;
    public string soundName = "吃东西";
    public EatAnimFinTypeEnum eatAnimFinType;

    /// <summary>What becomes of the food.</summary>
    public enum EatAnimFinTypeEnum
    {
        FoodHide,

        /// <summary>It stays in the slot and is never handed back.</summary>
        FoodMoveOut,
        FoodBakcHome,
    }

    public override void AnimPlay(SceneObject targetGO)
    {
        Take(targetGO);
        targetGO.SetParent(slot);
        targetGO.TweenLocalPosition(Vector2.Zero, TakeSeconds);
        this.After(TakeSeconds, () => MyPlaySound.Play(soundName));
        EndAfter(TakeSeconds + MunchSeconds, targetGO, Swallow);
    }

    void Swallow(SceneObject food)
    {
        if (eatAnimFinType == EatAnimFinTypeEnum.FoodHide)
            MyUGUI.FadeImmediate(food, 0);
        if (eatAnimFinType != EatAnimFinTypeEnum.FoodMoveOut)
            HandBack(food);
    }
}
