/*
 * Starts a new game in the dark, taps one of the starter eggs, and checks that its pet alone is
 * owned and seated, that the light is back and that the eggs are gone.
 */
namespace Florvane.Tests;

public sealed class StarterEggTests
{
    [Theory]
    [InlineData("Bizun")]
    [InlineData("Dragon")]
    [InlineData("Owl")]
    public void The_tapped_egg_gives_its_pet_and_the_light_comes_back(string pet)
    {
        using var game = GameDriver.Playing();
        List<string> events = [];
        App.Service<LocalAnalytics>().Sent += (name, _) => events.Add(name);
        game.Wait(1);
        Assert.Equal(0, Atmosphere.Current.LightIntensity);

        new IslandWalker(game).PickEgg(pet);
        game.Step();

        Assert.Equal([pet], Save.collectedPets.Select(owned => owned.Name));
        // The start event is left out, as it may be sent before the test begins to listen.
        Assert.Equal([$"unlock_{pet}", "unlock_complete"], events.Where(name => name.StartsWith("unlock_") && name != "unlock_start"));
        Assert.Equal(1, Atmosphere.Current.LightIntensity);
        Assert.True(Vector3.Distance(Player.Instance.Pet.Node.Position, Player.Instance.PetPosition) < 0.1f);
        Assert.Null(Scenes.Find<Egg>(includeInactive: true));
    }
}
