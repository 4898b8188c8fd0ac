namespace Parsnub.Content.Story;

/// <summary>What a cue can tell an actor.</summary>
static class Directions
{
    extension(cutsceneActor actor)
    {
        /// <summary>Stops it where it is, in one of the <see cref="StageMotions"/> and with a face.</summary>
        public void Hold(Motion pose, Mood mood)
        {
            actor.Begin(ActorState.Idle, mood);
            actor.Strike(pose);
        }

        /// <summary>Has it turn to something and keep watching it.</summary>
        public void Watch(SceneObject target, Motion pose, Mood mood)
        {
            actor.Begin(ActorState.Look, mood);
            actor.target = target;
            actor.Strike(pose);
        }

        public void Walk(float speed, Mood mood)
        {
            actor.Begin(ActorState.Walk, mood);
            actor.speed = speed;
        }

        public void Chase(SceneObject target, float speed, Mood mood)
        {
            actor.Begin(ActorState.Chase, mood);
            (actor.target, actor.speed) = (target, speed / 2);
        }

        public void Nap()
        {
            actor.Begin(ActorState.Nap, Mood.Asleep);
            actor.Animate("Sleep");
        }

        public void Strike(Motion pose) =>
            actor.ani.Fire(pose == StageMotions.Stand ? cutsceneActor.ChangeAnim : pose.Name);

        /// <param name="mood">None leaves the face to the motion.</param>
        public void Feel(Mood? mood) => actor.ani.Set(ActorGraph.CuedMood, (int?)mood + 1 ?? 0);

        public void TurnTo(float heading, float seconds = 0.25f) =>
            Tween.RotateTo(actor.Object, new(0, heading + 180, 0), seconds, Ease.InOutQuad);

        public void Exclaim() => actor.exclamation?.Active = true;

        void Begin(string state, Mood mood)
        {
            actor.state = state;
            actor.exclamation?.Active = false;
            actor.Feel(mood);
            foreach (string gait in (ReadOnlySpan<string>)["Walk", "Run", "Sleep"])
                actor.ani.Set(gait, false);
        }
    }
}
