/*
 * Sorts messages into two kinds by type alone, without adding members.
 */
namespace Vexalon;

public interface ISceneMessage : IMessage;

public interface IEnemyActorMessage : IMessage;
