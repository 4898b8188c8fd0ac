/*
 * Shows a save slot in one of two states, which Fill chooses by whether it was given data. The
 * buttons call Load, Delete and Create, which act on the slot index that Fill stored, so Fill has
 * to run before they are used. Delete and Create change the stored slot first and then call Fill
 * to bring the card into line.
 */
namespace FENWIX.Skiplane;

/// <summary>One save slot, as a card from which it is loaded, deleted or begun.</summary>
public class UISaveCard : Component
{
    public required string nextScene;
    public string retriesFormat = "00";
    public string starsFormat = "00";
    public string coinsFormat = "000";
    public string dateFormat = "MM/dd/y hh:mm";

    public required SceneObject dataContainer;
    public required SceneObject emptyContainer;
    public required Text retries;
    public required Text stars;
    public required Text coins;
    public required Text createdAt;
    public required Text updatedAt;
    public required Button loadButton;
    public required Button deleteButton;
    public required Button newGameButton;

    int m_index;
    GameData? m_data;

    public bool isFilled => m_data is not null;

    public void Load()
    {
        if (m_data is null)
            return;
        // The state is put in place before the load is requested, so the next scene starts from
        // this slot.
        Game.Required.LoadState(m_index, m_data);
        GameLoader.Required.Load(nextScene);
    }

    public void Delete()
    {
        GameSaver.Required.Delete(m_index);
        Fill(m_index, null);
        // Focus moves only after Fill, which has just made this button interactable and switched
        // off the delete button that was pressed.
        newGameButton.Focus();
    }

    /// <summary>A slot that could not be written stays empty.</summary>
    public void Create()
    {
        var data = GameData.Create();
        if (!GameSaver.Required.Save(data, m_index))
            return;
        Fill(m_index, data);
        loadButton.Focus();
    }

    public void Fill(int index, GameData? data)
    {
        (m_index, m_data) = (index, data);
        // isFilled reads m_data, so the fields must be assigned before this line. The filled and
        // empty halves are set to opposite states.
        dataContainer.Active = loadButton.Interactable = deleteButton.Interactable = isFilled;
        emptyContainer.Active = newGameButton.Interactable = !isFilled;
        // An empty slot keeps its old texts, which sit unseen until data is filled in again.
        if (data is null)
            return;
        retries.Value = data.retries.ToString(retriesFormat);
        stars.Value = data.TotalStars().ToString(starsFormat);
        coins.Value = data.TotalCoins().ToString(coinsFormat);
        createdAt.Value = LocalDate(data.createdAt);
        updatedAt.Value = LocalDate(data.updatedAt);
    }

    protected override void OnFirstFrame()
    {
        loadButton.Clicked.Add(Load);
        deleteButton.Clicked.Add(Delete);
        newGameButton.Clicked.Add(Create);
    }

    /// <summary>
    /// Text that cannot be parsed shows as a dash. A date without a time zone is taken as UTC by
    /// ToLocalTime and shifted to the player's own zone.
    /// </summary>
    string LocalDate(string utc) =>
        DateTime.TryParse(utc, out var date) ? date.ToLocalTime().ToString(dateFormat) : "-";
}
