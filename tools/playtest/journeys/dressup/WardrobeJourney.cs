/*
 * Dresses the bear in one item each of three dress types, then presses its way back to the
 * dress-up scene. Each round plays until Wears finds the wanted item on the model, while IsBeside
 * tells which catalogue cells to hold back.
 */
namespace LittleLadle.Playtest;

/// <summary>The bear is given another hat, glasses and another apron, and the way leads back to the dress-up.</summary>
public sealed class WardrobeJourney()
    : DressingJourney("wardrobe", "Tries a hat, glasses and an apron on the bear.", DressUpScenes.Wardrobe)
{
    const int Wanted = 2;

    protected override void Play(Child child)
    {
        Arrive(child);
        child.Admire("the first category", seconds: 2.5f);
        foreach (var type in (DressType[])[DressType.Hair, DressType.Pupil, DressType.Coat])
        {
            child.PlayIn(
                Scene,
                () => IsThere && Wears(type),
                Dressing with
                {
                    Presses = ["Item", "Category"],
                    HoldsBack = offer => IsBeside(type, offer),
                }
            );
            child.Admire($"wearing {type}");
        }
        child.PlayIn(
            Scene,
            () => SceneDirector.SceneName == DressUpScenes.DressUp,
            Dressing with
            {
                Presses = [DressUpScenes.DressUp],
            }
        );
    }

    /// <summary>
    /// The list pattern needs exactly one DataInt below the part's transform, with TypeId 2; none,
    /// or two at once, does not count.
    /// </summary>
    static bool Wears(DressType type) =>
        World
            .FindFirst<DressModelManager>()!
            .entityPaths.Find(path => path.dressType == type)!
            .transform1!.FindAllBelow<DataInt>()
            is [{ TypeId: Wanted }];

    /// <summary>
    /// With no DressClass2Manager the null differs from the type, so even item 2 is held back.
    /// </summary>
    static bool IsBeside(DressType type, Offer offer) =>
        offer.Subject.Get<CatalogueCell>() switch
        {
            Class1GridAdapterItem category => category.data.type != type,
            Class2GridAdapterItem item => item.itemId != Wanted || DressClass2Manager.Instance?.dressType != type,
            _ => false,
        };
}
