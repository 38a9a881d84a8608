namespace LittleLadle.Game.Ui;

/// <summary>Food that melts from one stage picture into the next as the work goes on.</summary>
public sealed class MultiPicGradientDisplay : Behaviour
{
    const float FadeSeconds = 0.2f;

    /// <summary>How far the new picture has come when the old one starts to go, so that the food is never see-through.</summary>
    const float Overlap = 0.25f;

    /// <summary>Its children when left empty.</summary>
    public SceneObject[] tranArray = [];
    public bool isHideOldImg = true;

    public void Show(float valueNew)
    {
        float stage = Math.Clamp(valueNew, 0, 1) * (tranArray.Length - 1);
        int reached = (int)MathF.Ceiling(stage);
        float share = stage - (reached - 1);
        Fade(reached, share);
        if (!isHideOldImg)
            return;
        Fade(reached - 1, 1 + Overlap - share);
        Fade(reached - 2, 0);
    }

    protected override void OnStart() => tranArray = Owner.StackPictures(tranArray);

    void Fade(int index, float alpha) => MyUGUI.Fade(tranArray.ElementAtOrDefault(index), alpha, FadeSeconds);
}
