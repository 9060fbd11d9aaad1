using Engine;

namespace Game.Framework;

public partial class UIPanels<T>
{
    /// <summary>
    /// Opens <typeparamref name="T1"/> over the current panel, which <paramref name="showType"/> dismisses, pauses or keeps.
    /// A panel already open is re-shown in place (not pushed again) unless a second copy is asked for with
    /// <see cref="ShowType.Duplicate"/>. Returns the opened panel, or null when it could not be loaded.
    /// </summary>
    public Panel? Show<T1>(object? data, ShowType showType) where T1 : Panel
    {
        var panel = GetPanel<T1>();
        if (panel == null) return null;
        bool duplicated = false;
        if (activing.Contains(panel))
        {
            if (showType != ShowType.Duplicate)
            {
                panel.Show(data, false);
                return panel;
            }
            panel = Instantiate(panel.GameObject, Transform).GetComponent<T1>()!;
            duplicated = true;
        }
        if (activing.Count > 0)
        {
            var current = activing.Peek();
            switch (showType)
            {
                case ShowType.DissmissCurrent:
                    activing.Pop();
                    current.Hide(null);
                    break;
                case ShowType.PauseCurrent:
                    // Its hide report pops it.
                    current.Hide(null);
                    break;
            }
        }
        panel.Show(data, duplicated);
        activing.Push(panel);
        EventDispatcher.Instance.Dispatch(new EventKey.OnShowPanel(panel));
        return panel;
    }

    /// <summary>Closes the top panel if it is a <typeparamref name="T1"/> and re-shows the one below.</summary>
    public void Hide<T1>(object? data) where T1 : Panel
    {
        if (activing.Count == 0) return;
        if (activing.Peek().GetType().Name != typeof(T1).Name)
        {
            Debug.LogError(string.Format("[Menu] {0} is not in current activing!", typeof(T1).Name));
            return;
        }
        activing.Pop().Hide(data);
        ShowNewTop();
    }

    /// <summary>Closes every open panel, top first.</summary>
    public void HideAll()
    {
        while (activing.Count > 0) activing.Pop().Hide(null);
        activing.Clear();
    }

    /// <summary>The back step: closes the top panel if it allows it and re-shows the one below.</summary>
    public void Back<T1>() where T1 : Panel
    {
        if (activing.Count == 0 || !activing.Peek().PhysicBackEnable) return;
        activing.Pop().Back();
        ShowNewTop();
    }

    /// <summary>A panel has hidden: it leaves the stack if it was on top.</summary>
    public void OnHide(Panel p)
    {
        if (activing.Count > 0 && activing.Peek() == p) activing.Pop();
        EventDispatcher.Instance.Dispatch(new EventKey.OnHidePanel(p));
    }

    void ShowNewTop()
    {
        // The panel uncovered keeps the data it was opened with.
        if (activing.Count > 0) activing.Peek().Show(activing.Peek().LastData, false);
    }
}
