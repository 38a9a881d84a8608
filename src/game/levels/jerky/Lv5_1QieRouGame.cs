/*
 * Play opens the panel, wires the three cuts into a chain and brings the knife. Each finished cut
 * goes through Cut, which slides its slice aside and gives the knife the next path. The last has
 * no next path, so it puts the knife away and calls Finish, which cheers, waits and then closes
 * the close-up.
 */
namespace LittleLadle.Game.Levels;

/// <summary>A close-up of the meat over the dimmed kitchen: three cuts, and each slice slides aside.</summary>
public sealed class Lv5_1QieRouGame : Finishing
{
    const float Beat = 0.5f;
    const float AdmireSeconds = 1.5f;

    /// <summary>The knife.</summary>
    public DragItemWithArrowBtn dao = null!;

    /// <summary>The three cuts, and the slide of each slice.</summary>
    public ArrowOrbitBtn btn1 = null!,
        btn2 = null!,
        btn3 = null!;
    public ItemMoveAnim itemMoveAnim1 = null!,
        itemMoveAnim2 = null!,
        itemMoveAnim3 = null!;
    public BlackBG? blackBG;

    ViewItemDisplay Panel => Owner.Require<ViewItemDisplay>();

    public void Play()
    {
        blackBG = BlackBG.Create(Owner);
        blackBG?.Show();
        Panel.Show();
        btn1.finEvent.AddListener(() => Cut(itemMoveAnim1, next: btn2));
        btn2.finEvent.AddListener(() => Cut(itemMoveAnim2, next: btn3));
        btn3.finEvent.AddListener(() => Cut(itemMoveAnim3, next: null));
        this.After(Beat, dao.Show);
        // The knife starts to show at 0.5 s and is offered its first path at 1 s.
        this.After(2 * Beat, () => dao.PlayAlong(btn1));
    }

    public override void Finish()
    {
        ParticleManager.Cheer();
        this.After(AdmireSeconds, Hide);
        // The base's Finish waits 1.5 s too, so whoever listens for the end goes on as the panel
        // closes, not during the cheer.
        this.After(AdmireSeconds, base.Finish);
    }

    public void Hide()
    {
        Panel.Hide();
        GameObjectTools.Destroy(blackBG);
        this.After(Beat, () => Owner.Active = false);
    }

    void Cut(ItemMoveAnim slice, ArrowOrbitBtn? next)
    {
        Utensils.PlayCutSound();
        slice.Play();
        if (next is not null)
        {
            dao.PlayAlong(next);
            return;
        }
        dao.FinishAtHome();
        dao.Hide();
        this.After(Beat, () => dao.Owner.Active = false);
        Finish();
    }
}
