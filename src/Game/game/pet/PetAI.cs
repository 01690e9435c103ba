/// <summary>The pet sets its tree's variables itself.</summary>
public sealed class PetAI(params BehaviourTask[] children) : Sequence(children);
