// Components that a scene may carry, and that do nothing.

public class NetworkGateway : Component;

public class SwitchNpads : Component;

public class timerButton : Component;

public class WebGLBrowserCheck : Component;
