/*
 * Show and Hide fire a trigger and raise their event at once, without waiting for the motion to
 * end. SetActive switches the object directly and raises neither.
 */
namespace FENWIX.Skiplane;

/// <summary>Shows and hides a panel through the animator on its object.</summary>
public class UIAnimator : Component
{
    public readonly SceneEvent OnShow = new();
    public readonly SceneEvent OnHide = new();

    public bool hidenOnAwake;
    public string showTrigger = "Show";
    public string hideTrigger = "Hide";

    public void Show()
    {
        Get<Animator>().Fire(showTrigger);
        OnShow.Raise();
    }

    public void Hide()
    {
        Get<Animator>().Fire(hideTrigger);
        OnHide.Raise();
    }

    public void SetActive(bool value) => Object.Active = value;

    protected override void OnCreate()
    {
        // Starts at the end of the hiding motion, so nothing is seen moving. hideTrigger therefore
        // has to name a state as well as a trigger.
        if (hidenOnAwake)
            Get<Animator>().Play(hideTrigger, at: 1);
    }
}
