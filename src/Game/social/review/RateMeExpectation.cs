namespace Pellora;

/// <summary>What the game flow tells the review gate to expect.</summary>
public enum RateMeExpectation { NoReview, ReviewSoon, ReviewNow }
