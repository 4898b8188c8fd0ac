/*
 * Spawns a card under the container for each entry of the loaded save list and fills it with the
 * entry's index and data, all once at creation.
 */
namespace FENWIX.Skiplane;

/// <summary>Makes a card for each save slot.</summary>
public class UISaveList : Component
{
    public bool focusFirstElement = true;

    /// <summary>Makes an object with a <see cref="UISaveCard"/>.</summary>
    public required Template card;
    public required LayoutRect container;

    public List<UISaveCard> m_cardList { get; } = [];

    protected override void OnCreate()
    {
        foreach (var (index, data) in GameSaver.Required.LoadList().Index())
        {
            m_cardList.Add(card.SpawnUnder(container.Object).Get<UISaveCard>());
            m_cardList[^1].Fill(index, data);
        }
        // An empty list matches nothing, so the focus is then left alone.
        if (focusFirstElement && m_cardList is [var first, ..])
            (first.isFilled ? first.loadButton : first.newGameButton).Focus();
    }
}
