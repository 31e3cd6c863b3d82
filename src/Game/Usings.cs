global using Quelbrin.Game.Core.Audio;
global using Quelbrin.Game.Core.Campaign;
global using Quelbrin.Game.Core.Catalog;
global using Quelbrin.Game.Core.Characters;
global using Quelbrin.Game.Core.Combat;
global using Quelbrin.Game.Core.Offers;
global using Quelbrin.Game.Core.Quests;
global using Quelbrin.Game.Core.Rewards;
