/*
 * Makes tweens that move, scale, turn, fade or shake their target, or feed a changing number to a
 * callback. The typed methods pass a getter, a setter, an end value and a length to a To overload,
 * which picks the lerp for float or Vector2 and ends in the generic To. Constructing the Tween
 * there also enters it in the list that Tween.AdvanceAll steps, so no separate start call is
 * needed.
 */
namespace Tilewright.Engine;

/// <summary>The tweens that objects and components offer; each starts from the value it finds when it begins.</summary>
public static class Tweens
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            To(target, () => target.Position, value => target.Position = value, position, seconds);

        public Tween MoveLocalTo(Vector2 position, float seconds) =>
            To(target, () => target.LocalPosition, value => target.LocalPosition = value, position, seconds);

        public Tween MoveWorldTo(Vector2 position, float seconds) =>
            To(target, () => target.WorldPosition, value => target.WorldPosition = value, position, seconds);

        // Rereads the position at each step and replaces X alone, so a tween of Y can run at the
        // same time.
        public Tween MoveLocalXTo(float x, float seconds) => To(
            target, () => target.LocalPosition.X,
            value => target.LocalPosition = target.LocalPosition with { X = value }, x, seconds);

        public Tween MoveLocalYTo(float y, float seconds) => To(
            target, () => target.LocalPosition.Y,
            value => target.LocalPosition = target.LocalPosition with { Y = value }, y, seconds);

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            To(target, () => target.Scale, value => target.Scale = value, scale, seconds);

        // Degrees are blended as plain numbers: from 350 to 10 the way leads back through 180, not
        // across 360.
        public Tween RotateTo(float degrees, float seconds) =>
            To(target, () => target.Rotation, value => target.Rotation = value, degrees, seconds);

        /// <summary>Rattles the object, ever more gently. Shakes may overlap: it still ends where it stood.</summary>
        public Tween Shake(Vector2 reach, float seconds, int swings = 10)
        {
            var offset = Vector2.Zero;
            return target.TweenValue(0, 1, seconds, t =>
            {
                // With 10 swings, X first peaks at t = 0.05, at 0.95 of its reach. The factor 1.37
                // keeps Y out of step with X.
                var swing = new Vector2(float.SinPi(t * swings), float.SinPi(t * swings * 1.37f + 0.5f));
                var next = swing * reach * (1 - t);
                // Adds only the difference from this shake's last offset, which leaves other
                // movement intact; at t = 1 next is zero, so the whole offset is taken back.
                target.Position += next - offset;
                offset = next;
            }).Eased(Ease.Linear);
        }

        public Tween TweenValue(float from, float to, float seconds, Action<float> apply) =>
            To(target, () => from, apply, to, seconds);
    }

    public static Tween TweenValue(this Component owner, float from, float to, float seconds, Action<float> apply) =>
        To(owner, () => from, apply, to, seconds);

    public static Tween FadeTo(this Graphic target, float alpha, float seconds) =>
        To(target, () => target.Alpha, value => target.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this CanvasGroup target, float alpha, float seconds) =>
        To(target, () => target.Alpha, value => target.Alpha = value, alpha, seconds);

    private static Tween To(object target, Func<float> get, Action<float> set, float end, float seconds) =>
        To(target, get, set, end, seconds, float.Lerp);

    private static Tween To(object target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        To(target, get, set, end, seconds, Vector2.Lerp);

    private static Tween To<T>(
        object target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> lerp) =>
        new(target, seconds, _ =>
        {
            // Read once, at the first step, so a tween later in a sequence starts where the
            // earlier ones left the target.
            var start = get();
            return t => set(lerp(start, end, t));
        });
}
