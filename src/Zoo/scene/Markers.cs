// Behaviours that a scene may carry, and that do nothing.

public sealed class coinplu : Behaviour;

public sealed class DATA : Behaviour;

public sealed class ExitGateModule_Formula : Behaviour;
