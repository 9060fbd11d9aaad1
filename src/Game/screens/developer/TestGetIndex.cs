using System.Globalization;
using Engine;
using Game.Data;

namespace Game.Screens;

/// <summary>Developer aid: each press of the primary pointer button logs the progress step of the next gift number, from 0 on.</summary>
public class TestGetIndex : MonoBehaviour
{
    public int count;

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0)) Step();
    }

    /// <summary>Logs the step of gift number <see cref="count"/> and moves on to the next.</summary>
    public void Step()
    {
        int percent = ResourcesData.Instance?.GetPercent(count) ?? 0;
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "gift {0}: {1}%", count, percent));
        count++;
    }
}
