/*
 * Checks small pieces of scenery by the state they leave behind: a material, the points of a line,
 * a tiling or a position. The first three tests build bare objects on an empty stage, while the
 * last needs the Paddock's hero, since snow and snowman react to where he is.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Templates;
using Parsnub.Content.Worlds;

namespace Parsnub.Tests;

public class SceneryTests
{
    [Fact]
    public void AFlashThatIsCutShortAndBegunAgainStillEndsInTheTrueMaterial()
    {
        using var stage = new Stage().Load(() => { });
        var model = new SceneObject("Model");
        var renderer = model.AddChild("Part").Add(new SpriteRenderer { Material = Material.Glow });
        var flash = model.Add(new FlashWhite { GreyedOut = Material.Unlit });
        stage.Seconds(0.1f);
        flash.Enabled = false;
        stage.Seconds(1);
        // While the flash is off the part wears the GreyedOut material. Cutting it short must not
        // make it forget Glow, which has to be back once the second flash ends.
        Assert.Same(Material.Unlit, renderer.Material);
        flash.Enabled = true;
        stage.Seconds(0.3f);
        Assert.Same(Material.Glow, renderer.Material);
    }

    [Fact]
    public void ACableFollowsItsEndsAndFindsANewTargetOfTheSameName()
    {
        using var stage = new Stage().Load(() =>
            Sights.Cable(new("Crane"), new("Hook")).Get<DrawLineBetweenTwoObjects>().TargetName = "Hook"
        );
        Find.Required("Hook").Position = Vector3.One;
        stage.Frames(1);
        Assert.Equal([Vector3.Zero, Vector3.One], Find.First<LineRenderer>()!.Points);

        Find.Required("Hook").Destroy();
        stage.Frames(2);
        Assert.Null(Find.First<LineRenderer>());
        _ = new SceneObject("Hook");
        // The cable looks its target up by name again, and has 1.1 seconds to find the new object.
        stage.Until(() => Find.First<LineRenderer>() is not null, limit: 1.1f);
    }

    [Fact]
    public void TilingFollowsTheScale()
    {
        using var stage = new Stage().Load(() => { });
        var plane = new SceneObject("Plane").Add<SpriteRenderer>();
        plane.Object.Add(new TextureTilingController { texture = new(64, 32, _ => { }) });
        stage.Frames(1);
        plane.Object.LocalScale = new(5, 1, 3);
        stage.Frames(1);
        // The texture is twice as wide as high, so it repeats half as often per unit along X: 5 *
        // 2.5 = 12.5, against 3 * 5 = 15 along Z.
        Assert.Equal(new(12.5f, 15), plane.Material.Tiling);
    }

    [Fact]
    public void SnowFollowsTheHeroAndASnowmanTopplesAsHeComes()
    {
        using var stage = Paddock.Open();
        Snowfall.Follow();
        stage.Put(() => Snowmen.Toppling(Paddock.Ahead(12)));
        stage.Seconds(3);
        Assert.Null(Find.First<stuntSnowman>());
        stage.WalkTo(Paddock.Ahead(8));
        stage.Until(() => Find.First<stuntSnowman>() is { hit: true }, limit: 2);
        Assert.Equal(stage.Feet.Z + 4, Find.First<CloudFollow>()!.Position.Z, 0.1f);
    }
}
