/// <summary>Picks the layout of the settings page: the touch one, on every platform.</summary>
public class SettingsMenu : Component
{
    public required SceneObject mobile;
    public SceneObject? normal;

    protected override void OnCreate()
    {
        mobile.Active = true;
        normal?.Active = false;
    }
}
