namespace Net.Tarnel.Object;

/// <summary>Something that takes part in a battle.</summary>
public interface IObject;

/// <summary>Something that can be touched.</summary>
public interface IContact;

/// <summary>A record of a unit's figures.</summary>
public interface IStat;
