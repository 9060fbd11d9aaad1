/*
 * Times tweens, sequences and animators without a window. Measure takes a setup action that fills
 * the shared host, lets it settle, then steps it for a fixed number of frames and prints the
 * average cost of one.
 */
using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Tweening;

// Frame cost of many running tweens and animators, headless, at 1/60 s a frame.
const int Frames = 600;
using var host = new HeadlessHost();

Measure("5,000 transform moves (endless yoyo)", () =>
{
    // Durations vary from 1.0 to 1.6 s with i % 7, so the moves do not all turn round in the same
    // frame.
    for (int i = 0; i < 5000; i++)
        new GameObject($"m{i}").Transform.DOMove(new Vector3(i, 1, 0), 1f + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
});
Measure("1,000 sequences of 3 tweens (endless restart)", () =>
{
    for (int i = 0; i < 1000; i++)
    {
        var t = new GameObject($"s{i}").Transform;
        // Join starts the rotation together with the second scale, so one round lasts 0.2 + 0.2 +
        // 0.1 = 0.5 s.
        Tweens.Sequence().Append(t.DOScale(1.2f, 0.2f)).Append(t.DOScale(1f, 0.2f)).Join(t.DORotate(new Vector3(0, 0, 90), 0.2f)).AppendInterval(0.1f).SetLoops(-1);
    }
});
Measure("1,000 animators (3 curves, looping)", () =>
{
    var clip = new AnimatorClip("bob", 0.8f, loop: true)
        .Position("", (0f, Vector2.Zero), (0.4f, new Vector2(0, 0.2f)), (0.8f, Vector2.Zero))
        .Rotation("", (0f, -5f), (0.4f, 5f), (0.8f, -5f));
    var c = new AnimatorController("bob");
    c.AddState("Bob", clip);
    for (int i = 0; i < 1000; i++) new GameObject($"a{i}").AddComponent<Animator>().RuntimeAnimatorController = c;
});

void Measure(string what, Action setup)
{
    // Tweens loop endlessly, so those of the previous case must be killed or they would be counted
    // in this one.
    host.Loop.Tweens.KillAll();
    setup();
    // One second of warm-up, before the watch starts.
    host.StepFrames(60);
    var sw = Stopwatch.StartNew();
    host.StepFrames(Frames);
    sw.Stop();
    Console.WriteLine($"{what}: {sw.Elapsed.TotalMilliseconds / Frames:0.000} ms per frame");
}
