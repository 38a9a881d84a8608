namespace LittleLadle.Scenes;

/// <summary>What the steps at the stove have in common.</summary>
public static class StoveSteps
{
    /// <summary>The stove in its usual place, with its knob and swipes handed to the step.</summary>
    /// <param name="clockwise">The way that the step turns the knob to light the fire.</param>
    public static Stove AddStove(this StoveStep step, bool clockwise)
    {
        var stove = step.Owner.AddStove(Cookware.StovePlace);
        step.rotate = stove.Knob;
        (step.openBtn, step.closeBtn) = clockwise ? (stove.TurnOn, stove.TurnOff) : (stove.TurnOff, stove.TurnOn);
        (step.openBtn.Owner.Name, step.closeBtn.Owner.Name) = ("Fire on", "Fire off");
        return stove;
    }

    /// <summary>Steam that waits to be played, and stops when the fire is turned off.</summary>
    public static ParticleEmitter AddSteam(this StoveStep step, Vessel vessel, params ParticleRecipe[] more)
    {
        var steam = vessel.Tools.AddParticles(Recipes.Steam with { Pictures = ["effects/wisp"] }, vessel.Surface, more);
        step.closeBtn.finEvent.Bind(steam.Stop);
        return steam;
    }
}
