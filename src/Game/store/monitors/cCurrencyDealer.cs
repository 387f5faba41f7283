/// <summary>The balance of one store currency, with what has been collected in play and not yet banked.</summary>
public class cCurrencyDealer(string currencyID) : cPelStoreMonitor(iapMonitor: false)
{
    private int collectedAmount;

    /// <summary>Banked, but not yet reported back by the record; it keeps the balance from dipping in between.</summary>
    private int collectionDeposit;

    private Observer? observers;

    public delegate void Observer(EventType eventType, int balance);

    public enum EventType { OPENING_BALANCE, UPDATED_BALANCE }

    /// <summary>Given once. Raising it later gives the difference.</summary>
    public int StartingAmount
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            if (connectedToStore && ProvideStartingAmount())
                Tell(EventType.OPENING_BALANCE);
        }
    }

    public int PersistedBalance { get; private set; }

    public virtual int BalanceToReport => Money.AddToBalance(PersistedBalance, (long)collectedAmount + collectionDeposit);

    public void Subscribe(Observer observer)
    {
        if (connectedToStore)
            observer(EventType.OPENING_BALANCE, BalanceToReport);
        observers += observer;
    }

    public void Unsubscribe(Observer observer) => observers -= observer;

    public void Collect(int amount)
    {
        collectedAmount = Money.AddToBalance(collectedAmount, amount);
        if (amount != 0 && connectedToStore)
            Tell(EventType.UPDATED_BALANCE);
    }

    public void DepositCollected(string reason)
    {
        if (!CheckStoreConnection() || collectedAmount == 0)
            return;
        (collectionDeposit, collectedAmount) = (collectedAmount, 0);
        Saved.AddCurrency(currencyID, collectionDeposit);
    }

    public void DepositReward(int amount, string reason)
    {
        if (CheckStoreConnection())
            Saved.AddCurrency(currencyID, amount);
    }

    /// <summary>The record changes at once; the observers hear of it after the delay.</summary>
    public void DepositRewardDelayed(int amount, string reason, float delay)
    {
        if (CheckStoreConnection())
            Saved.AddCurrencyDelayed(currencyID, amount, delay);
    }

    public void Draw(int amount, string reason) => DepositReward(-amount, reason);

    protected override void ConnectToStore()
    {
        cSaveDataComponent_PelStore.OnCurrencyBalanceChanged += onCurrencyBalanceChanged;
        PersistedBalance = Saved.GetCurrency(currencyID);
        ProvideStartingAmount();
        Tell(EventType.OPENING_BALANCE);
    }

    // A second currency counts what has been given so far.
    private bool ProvideStartingAmount()
    {
        string givenKey = currencyID + "_starting";
        int owed = StartingAmount - Saved.GetCurrency(givenKey);
        if (StartingAmount <= 0 || owed <= 0)
            return false;

        collectionDeposit += owed;
        Saved.AddCurrency(currencyID, owed);
        Saved.AddCurrency(givenKey, owed);
        return true;
    }

    private void onCurrencyBalanceChanged(string id, int balance, int added)
    {
        if (id != currencyID)
            return;
        int before = BalanceToReport;
        (PersistedBalance, collectionDeposit) = (balance, 0);
        if (BalanceToReport != before)
            Tell(EventType.UPDATED_BALANCE);
    }

    private void Tell(EventType eventType) => observers?.Invoke(eventType, BalanceToReport);
}
