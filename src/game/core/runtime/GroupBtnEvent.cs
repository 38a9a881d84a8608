namespace LittleLadle.Game.Core;

/// <summary>Tells the buttons of a group which of them the child has chosen.</summary>
public struct GroupBtnEvent(string name)
{
    public const string ClickItem = "ClickItem";

    static readonly RunLocal<GroupBtnEvent> e = new(() => new(""));

    public string EventName = name;
    public string groupId = "";
    public SceneObject? clickGO;

    public static void Click(string groupId, SceneObject clickGO)
    {
        (e.Value.groupId, e.Value.clickGO) = (groupId, clickGO);
        Trigger(ClickItem);
    }

    /// <summary>Sends another name with the group and the button of the last click.</summary>
    public static void Trigger(string eventName)
    {
        e.Value.EventName = eventName;
        EventBus.Trigger(e.Value);
    }
}
