/*
 * Builds the scenes of the catalogue and the templates, and asserts that SceneCheck finds nothing
 * amiss and that the words fit in both languages. The last test plants faults of its own, to show
 * that an empty list from the check means something.
 */
namespace LittleLadle.Tests;

public class SceneCheckTests : HostTest
{
    public SceneCheckTests() => Content.Install();

    [Fact]
    public void Every_scene_and_template_is_built_whole_from_things_that_exist()
    {
        var scenes = SceneCatalog.Names.SelectMany(SceneCatalog.Assemble);
        var faults = SceneCheck.FaultsOf([.. scenes, .. Templates.Paths.Select(path => Templates.Load(path)!)]);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(MyAppLanguageType.English)]
    [InlineData(MyAppLanguageType.Chinese)]
    public void All_words_fit_their_place_and_stay_readable(MyAppLanguageType language)
    {
        const float SmallestReadable = 18;
        var labels = SceneCatalog
            .Names.SelectMany(SceneCatalog.Assemble)
            .SelectMany(root => root.FindAllBelow<UiText>(inactiveToo: true));
        Assert.All(labels, label =>
        {
            // The language has to be set before the label is measured. A label without this
            // component keeps the text it has.
            label.Owner.Get<MyLocalizationTextItem>()?.UpdateValue(language);
            Assert.True(
                !label.Overflows && label.ShownFontSize >= SmallestReadable,
                $"\"{label.Text}\" does not fit {label.Owner}."
            );
        });
    }

    [Fact]
    public void The_check_finds_what_is_amiss_in_a_template_that_a_scene_holds()
    {
        var template = Templates.Build(() => new SceneObject("Broken"));
        template.Add<ArrowOrbitBtn>(swipe => (swipe.soundName, swipe.finishMessage) = ("hum", new(template, "Dance")));
        template.Add<MyLocalizationTextItem>().englishValue = "Hello";
        // The probe's field is what leads from the Canvas to the template, so the check has to
        // follow field values.
        Canvas.Add<Probe>().Friend = template;

        // Assert.Collection wants exactly these four in this order, so an extra fault fails the
        // test as well.
        Assert.Collection(
            SceneCheck.FaultsOf([Canvas]),
            fault => Assert.Contains("btnParent is not set", fault),
            fault => Assert.Contains("does not answer to \"Dance\"", fault),
            fault => Assert.Contains("names \"hum\"", fault),
            fault => Assert.Contains("has no translation", fault)
        );
    }
}
