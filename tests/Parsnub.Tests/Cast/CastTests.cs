/*
 * Checks what the hero's and the baby's animators show when their parameters are set by hand, with
 * no player driving them. Each test builds the looks inside a stage, sets a state, a flag or a
 * trigger, lets some frames or seconds pass so that the animator can respond, and then reads the
 * current motion or the figure's parts. The stage is shared by the methods of one test and
 * disposed after it.
 */
using Parsnub.Content.Templates;

namespace Parsnub.Tests;

public sealed class CastTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryStateHasAMotionOfItsOwn(bool possum)
    {
        var hero = Hero(possum);
        // The motion he has underground goes in first, so no state may look like that one either.
        HashSet<string> seen = [hero.CurrentMotion()];
        hero.Set("Underground", false);
        foreach (var state in Enum.GetValues<HeroState>())
        {
            hero.Set("State", (int)state);
            stage.Frames(2);
            Assert.True(seen.Add(hero.CurrentMotion()), $"{state} plays \"{hero.CurrentMotion()}\" too.");
        }
    }

    [Fact]
    public void LeavesShowHitPoints()
    {
        var hero = Hero();
        // Health rises as well as falls here, from 0 back to 3, so a leaf that has gone must also
        // come back.
        foreach (int health in new[] { 3, 2, 1, 0, 3, 1 })
        {
            hero.Set("Health", health);
            stage.Seconds(1);
            Assert.Equal(health, Enumerable.Range(1, 3).Count(i => hero.Object.FindDescendant(Figure.Leaf(i))!.Active));
        }
    }

    [Fact]
    public void ASecondJumpSomersaultsOnce()
    {
        var hero = Hero();
        hero.Set("Underground", false);
        hero.Set("Jump Counter", 2);
        Assert.Equal("Somersault", FlourishOnEntering(HeroState.Fall));

        // Gliding comes between so that Fall is entered anew. The jump counter is still 2, yet the
        // somersault has been spent.
        FlourishOnEntering(HeroState.Gliding);
        Assert.Equal("Rest", FlourishOnEntering(HeroState.Fall));

        string FlourishOnEntering(HeroState state)
        {
            hero.Set("State", (int)state);
            stage.Seconds(0.3f);
            return hero.CurrentMotion(layer: 1);
        }
    }

    [Fact]
    public void TheDanceKeepsTheBodyWhateverStateHeIsIn()
    {
        var hero = Hero();
        hero.Set("Underground", false);
        hero.Set("exiting", true);
        // The leap is fired twice with a crouch between, so a trigger must work again after it has
        // been used.
        foreach (string step in new[] { "flip", "exitjump", "crouch", "exitjump" })
        {
            hero.Fire(step);
            stage.Seconds(0.7f);
            Assert.StartsWith("Dance", hero.CurrentMotion());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBabysOwnAnimatorMovesTheFormThatIsShown(bool forcePossum)
    {
        BabyLooks looks = null!;
        stage.Load(() => looks = new(new SceneObject("Baby"), forcePossum: forcePossum));
        looks.Animator.Play("Crouch");
        stage.Seconds(0.5f);

        var shown = forcePossum ? looks.PossumModel : looks.BabyModel;
        // Crouching squashes the base to between 0.5 and 0.7 of its height. Only the form on show
        // is measured, so an animator bound to the other form would leave it at its own height.
        Assert.InRange(shown.FindDescendant(Figure.Base)!.LocalScale.Y, 0.5f, 0.7f);
    }

    Animator Hero(bool possum = false)
    {
        HeroLooks looks = null!;
        stage.Load(() => looks = new(new SceneObject("Hero")));
        return possum ? looks.Possum : looks.Parsnub;
    }
}
