using System.Text.Json.Nodes;

namespace LittleLadle.Tests;

public class RuntimeSettingsTests
{
    /// <summary>
    /// The runtime passes over a setting of the collector that it does not know by that name, so a misspelt or
    /// unsupported one would leave the game with the defaults and nothing said.
    /// </summary>
    [Fact]
    public void Every_setting_of_the_collector_in_the_build_is_taken_by_it()
    {
        string file = Path.Join(AppContext.BaseDirectory, "LittleLadle.Tests.runtimeconfig.json");
        var properties = JsonNode.Parse(File.ReadAllText(file))!["runtimeOptions"]!["configProperties"]!.AsObject();
        var taken = GC.GetConfigurationVariables();
        var settings = properties.Where(property => property.Key.StartsWith("System.GC.", StringComparison.Ordinal));

        Assert.NotEmpty(settings);
        foreach (var (key, value) in settings)
        {
            string name = key["System.GC.".Length..];
            Assert.True(
                taken.Any(variable =>
                    (
                        name.StartsWith(Unprefixed(variable.Key), StringComparison.OrdinalIgnoreCase)
                        || variable.Key.StartsWith(name, StringComparison.OrdinalIgnoreCase)
                    ) && string.Equals($"{variable.Value}", $"{value}", StringComparison.OrdinalIgnoreCase)
                ),
                $"The collector passed over {key} = {value}."
            );
        }
    }

    static string Unprefixed(string variable) =>
        variable.StartsWith("GC", StringComparison.Ordinal) ? variable[2..] : variable;
}
