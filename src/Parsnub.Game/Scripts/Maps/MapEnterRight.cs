namespace FENWIX.Skiplane;

/// <summary>Gives the focus to a map's last button when the player comes in from the right.</summary>
public class MapEnterRight : Component
{
    protected override void OnFirstFrame()
    {
        // The side flags outlive the trip, so a map entered later from the title may not be open to its end.
        var rightButton = Find.Required("Level Button (9)");
        if (Game.mapEnterRight && !Game.mapEnterPause && rightButton.Get<LevelButton>().isOpen)
            Get<FocusSystem>().FirstSelected = rightButton;
    }
}
