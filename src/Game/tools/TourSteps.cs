using Engine;
using Game.Level;
using Game.Screens;

namespace Game.Tools;

/// <summary>
/// Runs a tour's steps, one a frame until it is done, from the first frame the home scene's interface stands. A
/// step writes the frame's pointer and says whether it is finished.
/// </summary>
public sealed class TourSteps(IEnumerable<Func<InputState, bool>> script)
{
    readonly IEnumerator<Func<InputState, bool>> steps = script.GetEnumerator();
    bool started;

    public void Feed(InputState input)
    {
        if (!started)
        {
            if (GameManager.Registered is not { Entered: true } || LevelManager.Registered == null || !UIManagerSystem.HasInstance || SceneManager.GetActiveScene().BuildIndex != 1) return;
            started = true;
            if (!steps.MoveNext()) return;
        }
        if (steps.Current == null) return;
        if (steps.Current(input) && !steps.MoveNext()) steps.Dispose();
    }
}
