/*
 * Buys something, dresses the model, finishes and keeps a photo, then restarts and compares. What
 * she wears, what she bought and her gold are noted before the restart and checked against the
 * game afterwards. A mashing child skips the chosen taps, and so also the checks that depend on
 * them.
 */
namespace LittleLadle.Playtest;

/// <summary>A dress is bought and an outfit put together, and both are still there after a restart.</summary>
public sealed class DressUpJourney()
    : DressingJourney(
        "dressup",
        "Buys a dress, puts an outfit together, poses for a photo, and finds it all again.",
        DressUpScenes.DressUp
    )
{
    static SupermarketGameManager? Shop => SceneWide<SupermarketGameManager>.Existing;
    /// <summary>
    /// Empty while there is no shop, so goals that wait for a purchase can be asked in any scene.
    /// </summary>
    static List<string> Purchases => Shop?.GetDressUpKeyList() ?? [];

    protected override void Play(Child child)
    {
        Arrive(child);
        child.PlayIn(
            Scene,
            () => Purchases.Count > 0,
            Dressing with
            {
                Presses = ["Price", "Dress", "Racks", SceneNames.Map],
            }
        );
        Try(child, "Dress hanfu", "Pet", "Pet panda");
        child.PlayIn(Scene, () => IsThere && Controller.isfinishBtnShow, Dressing);
        Try(
            child,
            "Hair",
            "Hair buns",
            "Hat",
            "Hat garland",
            "Glasses",
            "Glasses hearts",
            "Glasses Clear",
            "Wings",
            "Wings angel",
            "Decor",
            "Decor lanterns"
        );
        child.PlayIn(Scene, () => HasFinished, Dressing);
        // Noted once the outfit is finished and before she leaves, as the second arrival is
        // compared with it, piece by piece and in the same order.
        string[] outfit = Seen();
        child.Admire("admired by her friends", seconds: 2.5f);
        Try(child, "Camera", "Shutter", "Save", "Close");
        child.Expect(
            child.IsMashing || OnDisk.Look(child).Read("Photo.png", png => Texture.FromPng(png)) is not null,
            "The photo was not kept."
        );
        child.GoTo(SceneNames.Map);

        // Copied into an array, so that the comparison after the restart does not rest on the
        // shop's own list.
        string[] bought = [.. Purchases];
        int gold = Shop!.goldCoin;
        child.RestartAndCheck(() =>
            child.Expect(
                gold == SupermarketGameManager.Instance.goldCoin && bought.SequenceEqual(Purchases),
                "The purchase was not kept."
            )
        );
        Arrive(child);
        child.Expect(child.IsMashing || outfit.SequenceEqual(Seen()), $"She wears {string.Join(", ", Seen())}.");
        var locks = World.FindAll<GoldCoinLockBtn>().Where(item => bought.Contains(item.key)).ToList();
        // The pattern wants exactly one lock among her purchases, open and without its button
        // entity. No match fails, and so do two.
        child.Expect(
            child.IsMashing || locks is [{ isUnlock: true, btnEntity: null }],
            "What she bought has its price on it again."
        );
    }
}
