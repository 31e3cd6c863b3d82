namespace Quelbrin.Game.Shell.Kit;

/// <summary>The small movements that keep a screen alive. Place an element first: each moves round where it stands.</summary>
public static class Motions
{
    extension<T>(T item) where T : ISceneObject
    {
        public T Pulsing(float scale = 1.06f, float seconds = 0.7f)
        {
            var (entity, rest) = (item.Entity, item.Entity.Scale);
            return item.Moving(2 * seconds, phase => entity.Scale = rest * float.Lerp(1, scale, Swell(phase)));
        }

        public T Bobbing(float height = 6, float seconds = 1.2f)
        {
            var (entity, rest) = (item.Entity, item.Entity.LocalPosition);
            return item.Moving(2 * seconds, phase => entity.LocalPosition = rest + new Vector2(0, height * Swell(phase)));
        }

        public T Spinning(float secondsPerTurn)
        {
            var entity = item.Entity;
            return item.Moving(secondsPerTurn, phase => entity.LocalRotation = -360 * phase);
        }

        /// <summary>Springs up from nothing, now. For a live element: one that a template builds has no time yet.</summary>
        public T PopIn(float delay = 0, float scale = 1)
        {
            item.Entity.Scale = Vector2.Zero;
            item.ScaleTo(scale, 0.3f).Eased(Ease.OutBack).Delayed(delay).Unscaled();
            return item;
        }

        private T Moving(float period, Action<float> pose)
        {
            item.Entity.Add(new Motion(period, pose));
            return item;
        }
    }

    private static float Swell(float phase) => (1 - float.CosPi(2 * phase)) / 2;
}
