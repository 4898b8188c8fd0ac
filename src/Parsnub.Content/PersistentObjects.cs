using FENWIX.Skiplane;
using Parsnub.Content.Screens;
using Parsnub.Content.Story;
using Parsnub.Content.Templates;
using Parsnub.Content.Worlds;

namespace Parsnub.Content;

/// <summary>What lives for the whole run: the game's state, its savers, the loader and the transition.</summary>
public static class PersistentObjects
{
    /// <summary>Registers what scripts ask for by path. That is done once for each process, so it is made only once.</summary>
    static PersistentObjects()
    {
        Voices.Register();
        Portraits.Register();
        HelpSigns.Register();
        StudioMark.Register();
    }

    /// <summary>Builds them unless an earlier scene has. They come first in a scene, so the save is read before it is needed.</summary>
    public static void Ensure()
    {
        if (Game.instance is not null)
            return;

        var game = new SceneObject("__GAME__");
        game.Add(new Game { levels = LevelCatalog.Records() });
        game.Add<Saver>();
        game.Add<GameSaver>();
        game.Add<GameLoader>();
        game.Add<GameController>();
        game.Add<FrameRateManager>();
        game.Add<ManageFullscreenSwitch>();
        game.Add<InitializeOstrel>();
        game.Add<EffectPictures>();

        new SceneObject(Transitioner.ObjectName).Add(
            new Transitioner
            {
                _widthOfTransitionInBlocks = Diamonds.Across,
                _transitionBlockSprite = Diamonds.Picture,
                _transitionBlockColor = Diamonds.Tint,
                _transitionBlockPrefab = Diamonds.Block,
                _transitionOrderPrefab = Diamonds.Order,
                clipIn = Sounds.TransitionIn,
                clipOut = Sounds.TransitionOut,
            }
        );
    }
}
