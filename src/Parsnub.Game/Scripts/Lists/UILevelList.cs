namespace FENWIX.Skiplane;

/// <summary>Makes a card for each of the game's level records.</summary>
public class UILevelList : Component
{
    public bool focusFirstElement = true;

    /// <summary>Makes an object with a <see cref="UILevelCard"/>.</summary>
    public required Template card;
    public required LayoutRect container;

    public List<UILevelCard> m_cardList { get; } = [];

    protected override void OnCreate()
    {
        foreach (var level in Game.Required.levels)
        {
            m_cardList.Add(card.SpawnUnder(container.Object).Get<UILevelCard>());
            m_cardList[^1].Fill(level);
        }
        if (focusFirstElement && m_cardList is [var first, ..])
            first.play.Focus();
    }
}
