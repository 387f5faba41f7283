// Components that scenes may carry beside the developer bar; they do nothing of their own.
public class cHUDFPS : Component;

public class cDebugMenuExample : Component;
