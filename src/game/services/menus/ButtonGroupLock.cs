namespace LittleLadle.Game.Services;

/// <summary>Enters its button in a run-wide list under the name of its group.</summary>
public sealed class ButtonGroupLock : Behaviour
{
    static readonly RunLocal<Dictionary<string, List<SceneObject>>> groups = new(() => []);

    public string groupName = "";

    public static Dictionary<string, List<SceneObject>> BtnDic => groups.Value;

    protected override void OnWake()
    {
        if (groupName == "")
            return;
        BtnDic.TryAdd(groupName, []);
        BtnDic[groupName].Add(Owner);
    }
}
