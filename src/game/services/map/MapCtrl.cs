namespace LittleLadle.Game.Services;

/// <summary>A map on which a tap blows up a bubble that shows the level, with a button to play it.</summary>
public sealed class MapCtrl : Behaviour
{
    const float FirstScale = 0.1f;
    const float BlowSeconds = 0.5f;
    const float SecondsBetweenLoads = 10;

    public UiButton[] btnArray = [];
    public SceneObject[] displayArray = [];
    public UiButton[] playBtns = [];

    /// <summary>The bubble, and where it settles.</summary>
    public SceneObject qiPao = null!,
        qiPaoPos = null!;

    /// <summary>The chosen level, or -1.</summary>
    public int index = -1;

    public void Click(int value)
    {
        if (value == index)
            return;
        index = value;
        qiPao.KillTweens();
        (qiPao.Position, qiPao.LocalScale) = (btnArray[value].Owner.Position, new(FirstScale));
        MyUGUI.DisplayTran(qiPao, true);
        qiPao.TweenScale(1, BlowSeconds);
        qiPao.TweenPosition(qiPaoPos.Position, BlowSeconds);
        GameObjectTools.SetActive(displayArray, value, true);
    }

    public void Play()
    {
        if (index >= 0 && LimitExec.IsUsable("Play", SecondsBetweenLoads, this))
            MySceneLoader.LoadScene(SceneNames.Level(index));
    }

    protected override void OnStart()
    {
        foreach (var (level, button) in btnArray.Index())
            button.Clicked.AddListener(() => Click(level));
        foreach (var button in playBtns)
            button.Clicked.AddListener(Play);
        MyUGUI.DisplayTran(qiPao, false);
    }
}
