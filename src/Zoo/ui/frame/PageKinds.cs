/// <summary>The canvas a page is placed on.</summary>
public enum UIType { Normal, Fixed, PopUp, Mask, None }

public enum UIMode { DoNothing, Animated }

public enum UICollider { None, Normal, WithBg }

/// <summary>Whether the game ticks a page every frame, shown or not.</summary>
public enum UITickedMode { None, Update }

public delegate void UIPageCloseEvent(int detail);

public delegate void UIPageActionEvent(int action, object? detail);
