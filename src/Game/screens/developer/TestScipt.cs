using Engine;
using Engine.Animation;
using Game.Framework;

namespace Game.Screens;

/// <summary>Developer aid: lists a skeleton's animations on the game's log (which writes nothing in this build).</summary>
public class TestScipt : MonoBehaviour
{
    public int curindex;
    public SkeletonAnimation? skeleton;
    public List<string> lstAnim = new();

    protected override void Start()
    {
        for (int i = 0; i < 5; i++)
        {
            curindex = (i + 1) % 5;
            Logs.LogWarning(string.Format("voi i = {0} thi Curindex :{1}", i, curindex));
        }
        lstAnim = skeleton?.Skeleton?.Data.Animations.Select(a => a.Name).ToList() ?? new List<string>();
        foreach (var name in lstAnim) Logs.LogWarning("Anim : " + name);
    }
}
