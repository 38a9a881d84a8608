namespace LittleLadle.Game.Core;

/// <summary>Keeps its object through every scene change; a later object with the same key gives way to it.</summary>
public sealed class DontDestoryGO : Behaviour
{
    static readonly RunLocal<HashSet<string>> keyNameList = new(() => []);

    /// <summary>When empty, the object's name.</summary>
    public string keyName = "";

    protected override void OnWake()
    {
        if (keyName == "")
            keyName = Owner.Name;
        if (keyNameList.Value.Add(keyName))
        {
            World.Keep(Owner);
            return;
        }
        Log.Info($"重复的DontDestoryGO{keyName}");
        Owner.Destroy();
    }
}
