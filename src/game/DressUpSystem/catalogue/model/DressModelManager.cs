/*
 * Listens to the taps on the lists and switches pieces on and off in up to three layers for each
 * category. A category event only stores its type, and a later item event is applied to that
 * stored type, so the order of the two matters. Pieces without an ImageChange simply appear and
 * vanish, while those with one are restarted to be rubbed on or away.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>The model of a catalogue, who wears whichever item was tapped last in each category.</summary>
public sealed class DressModelManager : DressUpManagerBase
{
    static readonly RunLocal<string> slot = new(() => "");

    public DressData? dressData;
    public DressType dressType;
    public List<EntityPath> entityPaths = [];
    public bool ShowParticle = true;
    public SceneObject? dressUpEffectPos;
    public SceneObject? particlePrefab;

    public static ref string slotName => ref slot.Value;

    public void ChangeDressUpItem(DressType dressType, int itemId, bool ShowParticle)
    {
        // A type without an entry changes nothing, and of two entries for one type only the first
        // is used.
        if (entityPaths.Find(path => path.dressType == dressType) is not { } layers)
            return;
        EntitySetDisplay(layers.transform1, itemId);
        EntitySetDisplay(layers.transform2, itemId);
        EntitySetDisplay(layers.transform3, itemId);
    }

    public void EntitySetDisplay(SceneObject? layer, int itemId)
    {
        foreach (var piece in layer.IfAlive()?.Children ?? [])
        {
            // Children without a DataInt are passed over and keep their state.
            if (piece.Get<DataInt>() is not { } tag)
                continue;
            if (tag.TypeId == itemId)
                PutOn(piece);
            else if (piece.Active)
                TakeOff(piece);
        }
    }

    public void Save(string key) { }

    public void Load(string key) { }

    public void SaveTest() { }

    public void LoadTest() { }

    protected override void OnStart() => dressUpEffectPos ??= Owner;

    protected override void OnEvent(DressUpEvent announcement)
    {
        if (announcement.EventName == nameof(DressUpEvent.ChangeType))
            dressType = announcement.dressType;
        if (announcement.EventName != nameof(DressUpEvent.ChangeItem))
            return;
        ChangeDressUpItem(dressType, announcement.itemId, false);
        MyPlaySound.PlayDef(SoundName.ChangeItem);
    }

    static void PutOn(SceneObject piece)
    {
        // This runs for a piece already worn too, so a second tap on the same item starts its
        // rubbing over.
        if (piece.Get<ImageChange>() is { } rubbed)
            Restart(rubbed, toBeRevealed: true);
        piece.Active = true;
    }

    /// <summary>What was rubbed on stays to be rubbed away by the strokes that bring the next piece.</summary>
    static void TakeOff(SceneObject piece)
    {
        var rubbed = piece.Get<ImageChange>();
        // A piece that has been rubbed on at all stays active and becomes one to be rubbed away.
        // One already partly rubbed away goes at once, and one with completion 0 is left as it
        // stands.
        if (rubbed is { Hide2Display: true, completion: > 0 })
            Restart(rubbed, toBeRevealed: false);
        else if (rubbed is null or { completion: > 0 })
            piece.Active = false;
    }

    static void Restart(ImageChange rubbed, bool toBeRevealed)
    {
        rubbed.Hide2Display = toBeRevealed;
        rubbed.Init();
    }

    /// <summary>The layers that hold a type's pieces, each of which carries its id in a <see cref="DataInt"/>.</summary>
    public sealed class EntityPath
    {
        public DressType dressType;
        public SceneObject? transform1;
        public SceneObject? transform2;
        public SceneObject? transform3;
    }
}
