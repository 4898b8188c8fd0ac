/// <summary>Starts the online services. Nothing depends on them, so a failure is passed over.</summary>
public class InitializeOstrel : Component
{
    public string environment = "production";

    protected override async void OnFirstFrame() =>
        await OnlineServices.StartAsync(environment).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
}
