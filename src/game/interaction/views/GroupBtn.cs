/*
 * A press changes no picture directly: Click sends the group's id and this object out as an event,
 * and each button that receives it picks its own look by comparing both.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>One of a group of buttons, of which only the one last pressed looks chosen.</summary>
public sealed class GroupBtn : BusListener<GroupBtnEvent>
{
    public string groupId = "Group1";
    public SceneObject? selectedDisplay;
    public SceneObject? unselectedDisplay;
    public bool defSelected;

    public void Click()
    {
        MyPlaySound.PlayDef(SoundName.Btn);
        GroupBtnEvent.Click(groupId, Owner);
    }

    protected override void OnStart()
    {
        // The default choice goes through Click, so the group is told of it as of a press, sound
        // included.
        if (defSelected)
            Click();
        Owner.GetOrAdd<UiButton>().Clicked.AddListener(Click);
        ShowLooks(selected: defSelected, unselected: true);
    }

    protected override void OnEvent(GroupBtnEvent click)
    {
        // A click from another group leaves the looks as they are.
        if (click.EventName == GroupBtnEvent.ClickItem && click.groupId == groupId)
            ShowLooks(selected: click.clickGO == Owner, unselected: click.clickGO != Owner);
    }

    void ShowLooks(bool selected, bool unselected)
    {
        MyUGUI.FadeImmediate(selectedDisplay, selected ? 1 : 0);
        MyUGUI.FadeImmediate(unselectedDisplay, unselected ? 1 : 0);
    }
}
