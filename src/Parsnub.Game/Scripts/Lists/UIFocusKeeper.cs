namespace FENWIX.Skiplane;

/// <summary>Brings a lost focus back to where it was, if that can still be used.</summary>
public class UIFocusKeeper : Component
{
    FocusSystem m_eventSystem = null!;
    SceneObject? m_lastSelected;

    protected override void OnFirstFrame() => m_eventSystem = Get<FocusSystem>();

    protected override void OnFrame()
    {
        if (m_eventSystem.Selected is { } selected)
            m_lastSelected = selected;
        else if (
            m_lastSelected.Exists()
            && m_lastSelected.Active
            && m_lastSelected.GetOrNull<Button>() is { Interactable: true }
        )
            m_eventSystem.Selected = m_lastSelected;
    }
}
