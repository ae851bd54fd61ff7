namespace Tarvold.Engine;

/// <summary>Small animations that need no clip of their own.</summary>
public static class Tween
{
    /// <summary>Steps that give the eased share from 0 to exactly 1, for a routine to run or to wait for.</summary>
    public static IEnumerator<Wait> Over(double seconds, Action<double> apply, Easing? ease = null)
    {
        ease ??= Ease.Linear;
        var steps = (int)Math.Round(seconds * Clock.StepsPerSecond);
        for (var step = 0; step < steps; step++)
        {
            apply(ease((double)step / steps));
            yield return Wait.Frame;
        }
        apply(ease(1));
    }

    extension<T>(T node) where T : Node
    {
        /// <summary>Runs a tween as a routine of the node. A hidden node goes straight to the end.</summary>
        public Routine Animate(double seconds, Action<double> apply, Easing? ease = null)
        {
            if (!node.IsShown)
                apply(ease?.Invoke(1) ?? 1);
            return node.Run(Over(seconds, apply, ease));
        }

        /// <summary>Repeats an animation for as long as the node is shown.</summary>
        public T Looping(double seconds, Action<T, double> apply, Easing? ease = null)
        {
            var clip = new Clip(seconds) { Loops = true }.Track(share => apply(node, share), ease);
            node.Attach(new ClipPlayer(clip)).Play();
            return node;
        }

        /// <summary>Plays an animation each time that the node is shown.</summary>
        public T Entering(double seconds, Action<T, double> apply, Easing? ease = null)
        {
            var clip = new Clip(seconds).Track(share => apply(node, share), ease);
            return node.Having(new ClipPlayer(clip) { PlaysWhenShown = true });
        }
    }
}
