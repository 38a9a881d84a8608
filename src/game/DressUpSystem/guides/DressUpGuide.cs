/*
 * OnUpdate measures how long the pointer has been up, and after Patience seconds Hint picks a
 * target for the guide's hand. A brush of the current type that has not been tried comes first.
 * Otherwise, while the finish button is missing, NextButton leads step by step to a type that the
 * gate still wants.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>While the child hesitates, the hand shows her a brush to try, or what brings the finish button nearer.</summary>
public sealed class DressUpGuide : Behaviour
{
    const float Patience = 3.5f;

    public DressUpController controller = null!;
    public DressUpFinishCheck gate = null!;

    readonly HashSet<ImageChange3> triedBrushes = [];
    float idleSince;

    protected override void OnStart()
    {
        idleSince = Clock.Time;
        foreach (var canvas in Owner.FindAllBelow<ImageChange3>())
            canvas
                .dragItem.Owner.Get<ItemActionTrigger3>()
                ?.InTriggerEvent.AddListener((_, _) => triedBrushes.Add(canvas));
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            Guide.Instance?.End();
        // A finished controller restarts the wait every frame, so no hint can come due.
        if (Pointer.IsHeld || controller.IsFinished)
            idleSince = Clock.Time;
        if (Clock.Time < idleSince + Patience)
            return;
        // Spaces repeated hints by Patience; otherwise one would come each frame.
        idleSince = Clock.Time;
        Hint();
    }

    void Hint()
    {
        // A controller that is no DressUpSystemCreate3 gives null here, which skips the brush
        // hint.
        var canvas = (controller as DressUpSystemCreate3)?.GetBrushType(controller.currentTypeName);
        if (canvas is not null && !triedBrushes.Contains(canvas))
            Guide.Instance?.CreateAt(canvas.dragItem.Owner, canvas.Owner);
        else if (!controller.isfinishBtnShow)
            Guide.Instance?.CreateAt(NextButton());
    }

    SceneObject? NextButton()
    {
        if (controller.Class1View is { isShowing: false })
            return controller.class1ShowBtn?.Owner;
        bool seesItems = controller.class2View?.Owner.Get<ViewItemDisplay>() is { isShowing: true };
        // Once the gate has dropped the current type, the hand turns from the items to the next
        // wanted category.
        return seesItems && gate.targetTypeNames.Contains(controller.currentTypeName)
            ? LastFree(controller.class2DataList)?.Owner
            : FirstWanted(controller.class1DataList)?.Owner;

        // Loops, not searches with lambdas, for a hint comes whenever the child hesitates.
        DressUpDataItem? FirstWanted(List<DressUpDataItem> categories)
        {
            foreach (var category in categories)
                if (gate.targetTypeNames.Contains(category.typeName))
                    return category;
            return null;
        }

        static DressUpDataItem? LastFree(List<DressUpDataItem?> items)
        {
            // Searches from the end and passes over hidden items, the clear item and those still
            // locked behind a price; an item without a GoldCoinLockBtn counts as free.
            for (int i = items.Count - 1; i >= 0; i--)
                if (
                    items[i] is { Owner.Active: true, isClearItem: false } item
                    && item.Owner.Get<GoldCoinLockBtn>() is not { isUnlock: false }
                )
                    return item;
            return null;
        }
    }
}
