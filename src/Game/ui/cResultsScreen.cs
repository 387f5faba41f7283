// PENDING
public sealed class cResultsScreen : Component;
