namespace LittleLadle.Scenes;

/// <summary>The pieces on a model or in her room, and the controllers that choose among them.</summary>
static class Outfits
{
    const float GlitterSeconds = 2;

    static readonly ParticleRecipe Glitter = Recipes.Sparkle with
    {
        Burst = 10,
        Rate = 22,
        Seconds = 0.4f,
        Area = new(250, 190),
        Speed = (20, 90),
        Size = (34, 68),
    };

    /// <summary>All items of a category, switched off, with the centre of their page at a place.</summary>
    public static SceneObject AddPieces(this SceneObject parent, Category category, Vector2 at, string part = "")
    {
        var layer = parent.AddThing($"Pieces_{category.Type}", at);
        foreach (string item in category.Items)
        {
            var piece = category.PictureOf(item, part) is { } picture
                ? layer.AddPicture(picture)
                : layer.AddThing(item);
            piece.Named(category.NameOf(item)).Tagged(DressUpLayer.Entity, category.Type, item);
            piece.Off().Add<DressUpEntityCtrl>();
        }
        return layer;
    }

    public static DressUpDataItem Tagged(this SceneObject thing, DressUpLayer layer, string type, string item = "") =>
        thing.Add<DressUpDataItem>(tag => (tag.dressUpLayer, tag.typeName, tag.itemName) = (layer, type, item));

    /// <summary>Gives a controller the pieces of these categories that are on a stage, to be stored under a key.</summary>
    public static T Dresses<T>(this T controller, SceneObject stage, IEnumerable<Category> categories, string key)
        where T : DressUpController
    {
        var all = stage
            .FindAllBelow<DressUpEntityCtrl>(inactiveToo: true)
            .ConvertAll(piece => piece.Owner.Require<DressUpDataItem>());
        foreach (var category in categories)
        {
            var pieces = all.FindAll(piece => piece.typeName == category.Type);
            pieces.ForEach(piece => piece.Owner.Require<DressUpEntityCtrl>().modelManager = controller.Owner);
            controller.entityDataList.AddRange(pieces);
            controller.entityParentList.AddRange(pieces.Select(piece => piece.Owner.Parent!).Distinct());
            if (pieces.Find(piece => piece.itemName == category.Usual) is { } usual)
                controller.DefItemList.Add(usual);
            else
                controller.DefTypeList.Add(pieces[0].Owner.Parent!);
        }
        controller.MEList =
        [
            new() { type1List = [Categories.Dress.Type], type2List = [Categories.Top.Type, Categories.Bottom.Type] },
        ];
        (controller.DataKey, controller.LoadDataKey, controller.autoLoad) = (key, key, true);
        controller.liZiPrefab = Burst(
            Glitter,
            Glitter with
            {
                Pictures = ["effects/heart", "effects/star"],
                Burst = 5,
                Rate = 0,
                Size = (24, 38),
            }
        );
        return controller;
    }

    /// <summary>Shows on the model what the child has chosen for her in another room.</summary>
    public static void AlsoWears(this SkeletalAnimPlayer model, IEnumerable<Category> categories, string key) =>
        model.Owner.AddThing(key).Add<DressUpSystemCreate2>().Dresses(model.Owner, categories, key).isDisplayModel =
            true;

    /// <summary>The template of an effect that plays once, and then goes.</summary>
    public static SceneObject Burst(params ParticleRecipe[] recipes) => EffectTemplates.Build("Burst", root =>
        {
            root.AddCelebration(recipes).Running();
            root.Add<DestroyByTime>().time = GlitterSeconds;
        });
}
