using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

/// <summary>
/// Connects a panel, relay, zone or breakable to targets. A target that slides is slid and a relay is set; any other
/// vanishes, or appears if it was switched off.
/// <code>Switches.Panel("Latch", spot).Works(gate.Slides(Vector3.Down * 5));</code>
/// </summary>
public static class Wiring
{
    extension(SceneObject source)
    {
        /// <summary>The targets follow it on and off.</summary>
        public SceneObject Works(params SceneObject[] targets)
        {
            var (on, off) = EventsOf(source);
            var set = Driver(targets);
            on.Add(() => set(true));
            off.Add(() => set(false));
            return source;
        }

        /// <summary>The targets go on with it, and stay on.</summary>
        public SceneObject Starts(params SceneObject[] targets)
        {
            var set = Driver(targets);
            EventsOf(source).On.Add(() => set(true));
            return source;
        }

        /// <summary>The targets go on with it while a clock ticks. Then they go off, and a panel comes up again.</summary>
        public SceneObject WorksFor(float seconds, params SceneObject[] targets)
        {
            var set = Driver(targets);
            var clock = new SceneObject($"{source.Name} Timer");
            var relay = clock.Add(new Toggle { state = false, delay = seconds });
            var ticker = clock.Add<Ticker>();
            EventsOf(source)
                .On.Add(() =>
                {
                    set(true);
                    relay.state = true;
                    relay.Set(false);
                    ticker.Run(seconds);
                });
            relay.onDeactivate.Add(() =>
            {
                set(false);
                source.GetOrNull<Panel>()?.Deactivate();
            });
            return source;
        }
    }

    static (SceneEvent On, SceneEvent Off) EventsOf(SceneObject source) =>
        source.TryGet(out Panel? panel) ? (panel.OnActivate, panel.OnDeactivate)
        : source.TryGet(out Toggle? relay) ? (relay.onActivate, relay.onDeactivate)
        : source.TryGet(out Volume? zone) ? (zone.onEnter, zone.onExit)
        : source.TryGet(out Breakable? breakable) ? (breakable.OnBreak, new())
        : throw new InvalidOperationException($"\"{source.Name}\" is no panel, relay, zone or breakable.");

    // A zone fires for each of the hero's colliders, and a slide that is started again jumps home: so only changes count.
    static Action<bool> Driver(SceneObject[] targets)
    {
        bool isOn = false;
        return on =>
        {
            if (on == isOn)
                return;
            isOn = on;
            foreach (var target in targets)
                Drive(target, on);
        };
    }

    static void Drive(SceneObject target, bool on)
    {
        if (target.TryGet(out Toggle? relay))
            relay.Set(on);
        else if (!target.TryGet(out Mover? mover))
            target.Active = !target.Active;
        else if (on)
            mover.ApplyOffset();
        else
            mover.Reset();
    }

    /// <summary>Ticks faster as the time runs out.</summary>
    sealed class Ticker : Component
    {
        public void Run(float seconds)
        {
            StopRoutines();
            StartRoutine(Tick(until: Time.Now + seconds));
        }

        IEnumerator<Wait> Tick(float until)
        {
            while (Time.Now < until)
            {
                this.TakeAudio().PlayEffect(Sounds.Tick);
                yield return Wait.Seconds(until - Time.Now > 2.5f ? 0.5f : 0.25f);
            }
        }
    }
}
