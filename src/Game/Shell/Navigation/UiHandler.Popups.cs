namespace Toranza.Game.Shell;

// Popups wait in one sequence with a cursor: closing the current one shows the next, and the back key walks backwards.
public sealed partial class UiHandler
{
    /// <summary>The cursor of a sequence at rest.</summary>
    private const int DefaultCountPopup = -1;

    private readonly List<PopupAction> popupActions = [];
    private List<BasePopup> popupCollection = [];
    private int currentIndex = DefaultCountPopup;
    private Action? afterEndPopup;

    /// <summary>Puts a popup into the sequence and returns it to be filled.</summary>
    /// <param name="isForceToNext">Moves the cursor on at once.</param>
    /// <param name="addToCurrent">Inserts it right after the cursor instead of at the end.</param>
    /// <param name="ignore">Shows it at once, outside the sequence.</param>
    public T GoPopup<T>(bool isForceToNext = true, bool addToCurrent = false, bool ignore = false)
        where T : BasePopup
    {
        var popup = FindPopup<T>() ?? throw Missing<T>($"Pop-Up: {typeof(T).Name} is not found in the scene");
        if (ignore)
        {
            popup.Active();
            return popup;
        }

        popupActions.Insert(addToCurrent ? currentIndex + 1 : popupActions.Count, new PopupAction(popup, popup.Active));
        if (isForceToNext)
            OnNextPopup();

        return popup;
    }

    /// <summary>Like <see cref="GoPopup"/>, but the popup waits its turn when another one is open.</summary>
    public T GoPopupSafeMode<T>(bool isForceToNext = true, bool addToCurrent = false, bool ignore = false)
        where T : BasePopup => GoPopup<T>(isForceToNext && !popupCollection.Exists(popup => popup.IsOpen), addToCurrent, ignore);

    public T GetPopup<T>()
        where T : BasePopup => popupCollection.OfType<T>().LastOrDefault() ?? throw Missing<T>("Pop-Up:T is not a scene");

    /// <summary>The popup drawn above all others, shown or not.</summary>
    public BasePopup? GetLastPopup() => popupCollection.FirstOrDefault()?.Parent?.Children[^1] as BasePopup;

    public BasePopup? GetCurrentPopup() => popupActions.Count == 0 ? null : popupActions[Math.Max(0, currentIndex)].Popup;

    /// <summary>True when some popup is shown and has come to rest.</summary>
    public bool ActivePopup() => popupCollection.Exists(popup => popup.IsShown && !popup.IsRunAnim);

    public bool IsInSequence(BasePopup popup) => popupActions.Skip(currentIndex).Any(entry => entry.Popup == popup);

    public bool OnNextPopup()
    {
        if (currentIndex + 1 >= popupActions.Count)
        {
            ResetPopup();
            return false;
        }

        popupActions[++currentIndex].Action();
        return true;
    }

    /// <summary>Drops the current popup and returns to the one before; false when there was none to drop.</summary>
    public bool OnBackPopup()
    {
        if (currentIndex < 0)
        {
            Log.Info("No popups to go back to.");
            ResetPopup();
            return false;
        }

        var dropped = popupActions[currentIndex].Popup;
        popupActions.RemoveAt(currentIndex--);
        dropped.ForceDeActive();
        if (currentIndex < 0)
        {
            ResetPopup();
        }
        else if (popupActions[currentIndex].Popup is { CanReturn: true } earlier)
        {
            earlier.ActiveWithoutAnimation();
            earlier.Refresh(onBack: true);
        }
        else
        {
            MoveOnIfLeftAt(popupActions[currentIndex].Popup);
        }

        return true;
    }

    /// <summary>Closes everything in the sequence and ends it.</summary>
    public void ResetPopup()
    {
        var dropped = popupActions.Select(entry => entry.Popup).Reverse().ToList();
        popupActions.Clear();
        currentIndex = DefaultCountPopup;
        dropped.ForEach(popup => popup.ForceDeActive());
        CheckDisplaying();
        EndLastPopup();
    }

    /// <summary>Runs an action when the sequence next ends, or at once when no popup is open.</summary>
    public void SetEndedPopup(Action action)
    {
        afterEndPopup += action;

        // A popup that is still animating in is open too.
        if (!ActivePopup() && GetCurrentPopup() is not { IsOpen: true })
            EndLastPopup();
    }

    public void EndLastPopup()
    {
        var actions = afterEndPopup;
        afterEndPopup = null;
        actions?.Invoke();
    }

    /// <summary>Takes the first entry of a class up to the cursor out of the sequence, without closing its popup.</summary>
    public bool RemovePopup<T>()
        where T : BasePopup
    {
        var index = popupActions.FindIndex(0, currentIndex + 1, entry => entry.Popup is T);
        if (index >= 0)
        {
            popupActions.RemoveAt(index);
            currentIndex--;
        }

        return index >= 0;
    }

    public void RefreshPopups() => popupCollection.FindAll(popup => popup.IsShown).ForEach(popup => popup.Refresh(onBack: false));

    public void RefreshPopupLast()
    {
        if (GetLastPopup() is { IsShown: true } popup)
            popup.Refresh(onBack: false);
    }

    /// <summary>Hides the topmost popup at once, without telling it or the sequence.</summary>
    public void DeActivePopupLast() => GetLastPopup()?.SetActive(false);

    /// <summary>Clears the screen by running the forward close of every popup, shown or not.</summary>
    public void DeActivePopup() => popupCollection.ForEach(popup => popup.DeActive(isBack: false));

    /// <summary>
    /// Moves the sequence on if the cursor is left on this popup after it has closed and whatever followed is over. Otherwise
    /// an end action that opens no popup would hold up the notices and the back key for good.
    /// </summary>
    public void MoveOnIfLeftAt(BasePopup popup)
    {
        if (currentIndex >= 0 && popupActions[currentIndex] is { } entry && entry.Popup == popup)
            StartRoutine(MoveOnWhenIdle(entry));
    }

    private IEnumerable<Wait> MoveOnWhenIdle(PopupAction entry)
    {
        const float IdleSeconds = 0.15f;
        for (var idle = 0f; currentIndex >= 0 && popupActions[currentIndex] == entry;)
        {
            var isBusy = Loading.IsRun || MsgBox.IsShown || entry.Popup.IsShown;
            idle = isBusy ? 0 : idle + App.Clock.RealDelta;
            if (idle > IdleSeconds)
                OnNextPopup();

            yield return Wait.Frame;
        }
    }

    private T? FindPopup<T>()
        where T : BasePopup => (T?)popupCollection.Find(popup => popup.GetType() == typeof(T));

    /// <summary>One entry of the sequence; a class, because the same popup may wait in it twice.</summary>
    private sealed class PopupAction(BasePopup popup, Action action)
    {
        public BasePopup Popup => popup;

        public Action Action => action;
    }
}
