global using System.Numerics;
global using Toranza.Game.Account;
global using Toranza.Game.Economy;
global using Toranza.Game.Match;
global using Toranza.Game.Team;
