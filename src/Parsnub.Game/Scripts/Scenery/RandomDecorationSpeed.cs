/// <summary>Holds its animator still for up to thirty steps, so that decorations of one kind do not move as one.</summary>
public class RandomDecorationSpeed : Component
{
    const float k_countPerStep = 0.1f;

    Animator ani = null!;
    float start_speed;
    float delay_time;
    float timer;
    bool delay = true;

    protected override void OnFirstFrame()
    {
        ani = Get<Animator>();
        (start_speed, ani.Speed) = (ani.Speed, 0);
        delay_time = Rng.Range(0, 3);
    }

    protected override void OnFixedStep()
    {
        if (!delay)
            return;
        if (timer < delay_time)
            timer += k_countPerStep;
        else
            (delay, ani.Speed) = (false, start_speed);
    }
}
